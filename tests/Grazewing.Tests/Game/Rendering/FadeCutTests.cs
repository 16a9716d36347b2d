using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Tests;

public class FadeCutTests
{
    const float Level = 2.5f / 255;

    /// <summary>
    /// Bullets that fly past the player and the camera, cut where they have faded, against the same bullets drawn whole;
    /// and, to show that the picture holds them where the cut lies, against a cut moved further in.
    /// </summary>
    [Theory]
    [InlineData(SHOT_Delta_RANDOM_FRONT, 4.5f, "Mat/EA_Shot_Delta", "vRim.w - 0.62", "vRim.w - 0.85")]
    [InlineData(SHOT_RINGBLADE_FRONT_LINE, 5.25f, "Mat/EA_Shot_RingBlade", "vPresence.y - 0.15", "vPresence.y - 0.5")]
    public void A_bullet_cut_where_it_has_faded_shows_as_the_whole_one_would(
        EnemyAttack.TYPE type, float seconds, string name, string cut, string further)
    {
        var range = new FiringRange(night: true);
        range.Begin(type);
        range.Session.Wait(seconds);
        Material material = Assets.Require<Material>(name);
        Shader shader = material.Shader;
        Assert.Contains($"gl_ClipDistance[0] = {cut};", shader.Source, StringComparison.Ordinal);

        Photo drawn = Photographer.Take(), whole = CutAt("1.0"), cutFurther = CutAt(further);
        material.Shader = shader;

        Assert.InRange(drawn.PixelsUnlike(whole, Level), 0, 40);
        Assert.InRange(cutFurther.PixelsUnlike(whole, Level), 5000, int.MaxValue);

        Photo CutAt(string distance)
        {
            material.Shader = new Shader(shader.Path, _ => shader.Source.Replace(cut, distance));
            return Photographer.Take();
        }
    }
}
