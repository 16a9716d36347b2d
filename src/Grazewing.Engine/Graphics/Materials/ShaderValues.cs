namespace Grazewing.Engine;

/// <summary>Named values for a shader's uniforms. Setting one allocates only the first time.</summary>
public class ShaderValues
{
    readonly Dictionary<string, ShaderValue> values = [];

    /// <summary>Grows whenever a value really changes, so that a picture drawn with them knows when to be redrawn.</summary>
    public int Version { get; private protected set; }

    public ShaderValue? Find(string name) => values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetVector(string name, Vector4 value)
    {
        ShaderValue slot = Slot(name);
        if (slot.Vector != value)
            (slot.Vector, Version) = (value, Version + 1);
    }

    public void SetColor(string name, Color value) => SetVector(name, value);

    public void SetTexture(string name, Texture? value)
    {
        ShaderValue slot = Slot(name);
        if (slot.Texture != value)
            (slot.Texture, Version) = (value, Version + 1);
    }

    public void SetMatrix(string name, in Matrix4x4 value) => SetVectors(name, [value.X, value.Y, value.Z, value.W]);

    public void SetVectors(string name, ReadOnlySpan<Vector4> value)
    {
        ShaderValue slot = Slot(name);
        if (!slot.Array.SequenceEqual(value))
        {
            slot.SetArray(value);
            Version++;
        }
    }

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => Find(name)?.Vector ?? default;

    public Color GetColor(string name) => (Color)GetVector(name);

    internal void Clear() => values.Clear();

    public void CopyTo(ShaderValues other)
    {
        foreach ((string name, ShaderValue value) in values)
        {
            ShaderValue copy = other.Slot(name);
            (copy.Vector, copy.Texture) = (value.Vector, value.Texture);
            copy.SetArray(value.Array);
            other.Version++;
        }
    }

    ShaderValue Slot(string name) => Find(name) ?? (values[name] = new ShaderValue());
}

/// <summary>One value. The uniform's own type decides which member the device reads; a matrix is an array of its rows.</summary>
public sealed class ShaderValue
{
    Vector4[] array = [];
    int count;

    public Vector4 Vector { get; internal set; }
    public Texture? Texture { get; internal set; }
    public ReadOnlySpan<Vector4> Array => array.AsSpan(0, count);

    internal void SetArray(ReadOnlySpan<Vector4> items)
    {
        if (items.Length > array.Length)
            array = new Vector4[items.Length];
        items.CopyTo(array);
        count = items.Length;
    }
}
