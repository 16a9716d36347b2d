/*
 * Checks which bullet lights reach the material: SetLight3 collects them with their distances, and
 * SetLight4 uploads the nearest bands and starts afresh.
 */
namespace Grazewing.Tests;

public class BulletLightTests
{
    readonly Material material = new(new Shader("lit", _ => ""), RenderState.Solid);

    [Fact]
    public void The_nearest_bands_are_uploaded_first_and_darkness_follows()
    {
        var light = new BulletLight(3, 10, material, isPALighted: false);
        foreach (float distance in new[] { 6, 5, 2, 4, 3 })
            light.SetLight3(new Vector3(distance, 0, 0), distance);
        light.SetLight4();
        // There is room for three. 2 is in the nearest band; 5, 4 and 3 share the next in order of
        // arrival, so 3 is cut off though it is nearer.
        Assert.Equal([2, 5, 4], Uploaded());

        light.SetLight4();
        Assert.Empty(Uploaded());

        light.SetLight4();
        for (int bullet = 0; bullet < 5; bullet++)
            light.SetLight3(new Vector3(bullet, 0, 0), 9);
        light.SetLight4();
        Assert.Equal([0, 1, 2], Uploaded());
        Assert.Null(material.Find("_PLightPosNum"));
    }

    float[] Uploaded() =>
        [.. material.Find("_ELightPositions")!.Array[..(int)material.GetFloat("_ELightPosNum")].ToArray().Select(at => at.X)];
}
