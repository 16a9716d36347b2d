using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Tests;

public class HoopTests
{
    const string Cut = "gl_ClipDistance[0] = vRim.w - 0.62;";
    const float Level = 2.5f / 255;

    /// <summary>
    /// Triangles that fly past the player and the camera, cut where they have faded, against the same triangles drawn whole;
    /// and, to show that the picture holds walls where the cut lies, against a cut moved further out.
    /// </summary>
    [Fact]
    public void A_triangle_cut_where_it_has_passed_her_shows_as_the_whole_one_would()
    {
        var range = new FiringRange(night: true);
        range.Begin(SHOT_Delta_RANDOM_FRONT);
        range.Session.Wait(4.5f);
        Material hoops = Assets.Require<Material>("Mat/EA_Shot_Ring");
        Shader shader = hoops.Shader;
        Assert.Contains(Cut, shader.Source, StringComparison.Ordinal);

        Photo cut = Photographer.Take(), whole = CutAt("1.0"), further = CutAt("vRim.w - 0.85");
        hoops.Shader = shader;

        Assert.InRange(cut.PixelsUnlike(whole, Level), 0, 40);
        Assert.InRange(further.PixelsUnlike(whole, Level), 20_000, int.MaxValue);

        Photo CutAt(string distance)
        {
            hoops.Shader = new Shader(shader.Path, _ => shader.Source.Replace(Cut, $"gl_ClipDistance[0] = {distance};"));
            return Photographer.Take();
        }
    }
}
