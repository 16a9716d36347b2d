namespace Grazewing.Game.World;

// Where shots and bullets meet the blocks. Their pools of light are costly to shade, so they are a second coat on only the
// few blocks that can show one.
public sealed partial class BlockManager
{
    const float LIGHT_REACH = 8;

    /// <summary>The shader has faded a pool out by this distance from the camera.</summary>
    const float LIGHT_SIGHT = 70;

    public required Material lightMaterial;

    BulletLight paBL = null!;
    BulletLight eaBL = null!;
    CubeBatcher litBlocks = null!;

    /// <summary>Encloses the lights filed since the last upload.</summary>
    Box? litSpace;

    /// <summary>Lets one of the player's attacks light the blocks. True when a block stops it.</summary>
    public bool SetPA(Vector3 pos, bool isBlockThroughed) => LightOrStop(pos, paBL, isBlockThroughed);

    /// <summary>Lets an enemy bullet light the blocks. True when it is inside one.</summary>
    public bool SetEA(Vector3 pos) => LightOrStop(pos, eaBL, isBlockThroughed: false);

    void MakeLights()
    {
        paBL = new BulletLight(100, LIGHT_REACH, lightMaterial, isPALighted: true);
        eaBL = new BulletLight(100, LIGHT_REACH, lightMaterial, isPALighted: false);
        litBlocks = new CubeBatcher(256) { material = lightMaterial };
        litBlocks.mesh.Picker = new BoxFacePicker(litBlocks.maxNum);
        litBlocks.SetUvsA();
        litBlocks.AddFaceSizes();
        litBlocks.RecalculateNormals();
    }

    void ShineLights()
    {
        paBL.SetLight4();
        eaBL.SetLight4();
        litBlocks.Initialize();
        if (litSpace?.Widened(LIGHT_REACH) is not { } space)
            return;

        for (int slot = 0; slot < maxNum; slot++)
        {
            Box block = BoxOf(slot);
            if (block.Touches(space) && block.DistanceSquared(MyCamera.camPos) < LIGHT_SIGHT * LIGHT_SIGHT)
                litBlocks.Create24V(blockPos[slot], blockScale[slot]);
        }

        litBlocks.SetVertices();
        litSpace = null;
    }

    bool LightOrStop(Vector3 pos, BulletLight light, bool isBlockThroughed)
    {
        // A boss fight has no blocks near it, and this runs for every bullet.
        if (pos.Z > fieldEndZ + LIGHT_REACH)
            return false;

        bool isLit = false;
        foreach (int slot in Around(pos))
        {
            float squared = BoxOf(slot).DistanceSquared(pos);
            if (squared == 0 && !isBlockThroughed)
                return true;

            if (!isLit && squared < LIGHT_REACH * LIGHT_REACH)
            {
                light.SetLight3(pos, MathF.Sqrt(squared));
                litSpace = new Box(pos, pos).Joined(litSpace);
                isLit = true;
            }
        }

        return false;
    }
}
