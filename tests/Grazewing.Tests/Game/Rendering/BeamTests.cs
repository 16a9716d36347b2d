using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Tests;

public class BeamTests
{
    const string Cut = "gl_ClipDistance[0] = vAhead - PASSED;";
    const float Level = 2.5f / 255;

    /// <summary>
    /// Threads that sweep past the player and the camera, cut where they have passed her, against the same threads drawn
    /// whole; and, to show that the picture holds beams where the cut lies, against a cut moved a little further out.
    /// </summary>
    [Fact]
    public void A_beam_cut_where_it_has_passed_her_shows_as_the_whole_beam_would()
    {
        var range = new FiringRange(night: true);
        range.Begin(Laser_PENETRATION_SPIDER_SPARSE);
        range.Session.Wait(4.2f);
        Material[] beams = [Assets.Require<Material>("Mat/EA_Shot_Laser"), Assets.Require<Material>("Mat/EA_Shot_Laser_Black")];
        Shader[] shaders = [.. beams.Select(beam => beam.Shader)];
        Assert.All(shaders, shader => Assert.Contains(Cut, shader.Source, StringComparison.Ordinal));

        Photo cut = Photographer.Take(), whole = CutAt("1.0"), further = CutAt("vAhead - PASSED - 0.2");
        for (int i = 0; i < beams.Length; i++)
            beams[i].Shader = shaders[i];

        // Where the cut falls across a long wall, its two halves may meet a hair apart: a pixel here and there.
        Assert.InRange(cut.PixelsUnlike(whole, Level), 0, 40);
        Assert.InRange(further.PixelsUnlike(whole, Level), 2000, int.MaxValue);

        Photo CutAt(string distance)
        {
            foreach ((Material beam, Shader shader) in beams.Zip(shaders))
                beam.Shader = new Shader(shader.Path, _ => shader.Source.Replace(Cut, $"gl_ClipDistance[0] = {distance};"));
            return Photographer.Take();
        }
    }

}
