using System.Diagnostics.CodeAnalysis;

namespace Grazewing.Engine;

/// <summary>Tells whether a kept reference still stands for something: neither null nor destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };
}
