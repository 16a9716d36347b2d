namespace Grazewing.Game.World;

/// <summary>Reads off the angles at which its object lies from the origin.</summary>
public sealed class Test_A : Component
{
    public readonly MVector3 mVec = new();
    public float angleX, angleY, angleZ;

    protected override void OnFrame()
    {
        mVec.Set(Object.Position);
        (angleX, angleY, angleZ) = (mVec.GetAngleX(), mVec.GetAngleY(), mVec.GetAngleZ());
        mVec.Angley0XSave();
    }
}
