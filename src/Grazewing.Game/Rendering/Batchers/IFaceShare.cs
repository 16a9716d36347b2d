namespace Grazewing.Game.Rendering;

/// <summary>How the faces that a camera sees of a <see cref="CubeBatcher"/>'s boxes are shared out among passes.</summary>
public interface IFaceShare
{
    /// <summary>Towards the light, for the picture being drawn. With none, the first pass draws every face.</summary>
    Vector3? Light { get; }

    /// <summary>The pass, from the second on, that draws the faces of this box that the light falls on.</summary>
    int LitPass(Vector3 min, Vector3 max);
}
