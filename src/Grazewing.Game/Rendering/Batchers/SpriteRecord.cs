using System.Runtime.InteropServices;

namespace Grazewing.Game.Rendering;

/// <summary>
/// A quad drawn as an instance: its centre and two half axes, its corners at centre ± up ± side as in the half-axes layout.
/// The fourth floats hold its uv2: x, then y for the left corners (0 and 2) and for the right ones (1 and 3).
/// </summary>
[StructLayout(LayoutKind.Sequential)]
struct SpriteRecord
{
    /// <summary>In four-float parts.</summary>
    public const int Width = 3;

    public Vector3 Centre;
    public float Uv2X;
    public Vector3 HalfUp;
    public float Uv2YLeft;
    public Vector3 HalfSide;
    public float Uv2YRight;
}

/// <summary>Leaves out the sprites that are out of view, each measured by the box around its four corners.</summary>
sealed class SpritePicker : IInstancePicker
{
    public void Pick(Viewpoint viewpoint, ReadOnlySpan<Vector4> instances, MeshChannel<Vector4> picked)
    {
        ReadOnlySpan<SpriteRecord> sprites = MemoryMarshal.Cast<Vector4, SpriteRecord>(instances);
        for (int i = 0; i < sprites.Length; i++)
        {
            ref readonly SpriteRecord sprite = ref sprites[i];
            if (viewpoint.Sees(sprite.Centre, Vector3.Abs(sprite.HalfUp) + Vector3.Abs(sprite.HalfSide)))
                picked.Append(instances.Slice(i * SpriteRecord.Width, SpriteRecord.Width));
        }
    }
}
