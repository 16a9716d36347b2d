namespace Grazewing.Engine;

/// <summary>A stretch of a mesh's picked indices that one pass of its material draws, in its turn.</summary>
/// <param name="Start">The first index, counted in <see cref="Mesh.Picked"/>.</param>
public readonly record struct PickedRun(int Pass, int Start, int Count);
