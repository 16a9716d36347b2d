namespace Grazewing.Engine;

/// <summary>A graphics card that runs compute programs.</summary>
public interface IComputeDevice
{
    /// <summary>Makes a buffer of floats, which the program finds as its storage block at binding 0.</summary>
    IComputeBuffer CreateBuffer(Shader program, int length);
}

/// <summary>A program together with the floats that it writes.</summary>
public interface IComputeBuffer : IDisposable
{
    void Run(int groups);

    void Read(Span<float> into);
}
