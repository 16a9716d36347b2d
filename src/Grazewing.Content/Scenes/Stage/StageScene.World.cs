/*
 * Builds the "World" object from one Scenery: the managers of sky and blocks, the border, the
 * atmosphere, the shadows and the scenery's own furniture. The parts work together by sharing
 * instances, above all the block material and the sunlight, so a change that one makes to them
 * reaches the others.
 */
namespace Grazewing.Content;

// The sky, the blocks and the light on them.
static partial class StageScene
{
    static SceneObject BuildWorld()
    {
        Scenery scenery = Assets.Require<Scenery>(WorldMaterials.StageScenery);
        var sunlight = new Light();
        // This light also goes to WorldManager and onto the "Directional Light" object. All three
        // need the same instance, or the shadows would follow a different sun from the one that
        // WorldManager holds.
        var shadows = new SunShadows { Sun = sunlight, Blocks = scenery.Blocks };
        return new SceneObject("World")
            .With(
                new WorldManager
                {
                    directionalLight = sunlight,
                    skyboxMaterial = scenery.Sky,
                    sunMaterial = scenery.Sun,
                    moonMaterial = scenery.Moon,
                    cloudMaterial = scenery.Clouds,
                    seaUpMaterial = scenery.SeaUp,
                    seaDownMaterial = scenery.SeaDown,
                    blockMaterial = scenery.Blocks,
                },
                // Enabled second, so that a stage's own light on its blocks holds over the general daylight.
                new BlockManager
                {
                    material = scenery.Blocks,
                    sightOfStone = top => Atmosphere.SightOfStone(top, scenery.Blocks),
                    faceShare = shadows,
                    materialAlpha = Assets.Require<Material>("Mat/Block_Alpha"),
                    lightMaterial = Assets.Require<Material>("Mat/Block_Light"),
                    windowMaterial = Assets.Require<Material>("Mat/Window"),
                },
                new Border { material = Assets.Require<Material>("Mat/Border") },
                new Atmosphere { Sky = scenery.Sky },
                shadows)
            .Holding(new SceneObject("Directional Light").With(sunlight))
            .Holding(scenery.Furnish(layer: 0));
    }
}
