using System.Reflection;
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Tests;

public class HoopTests
{
    const float Nearly = 0.02f;

    /// <summary>
    /// Triangles seen from aside, drawn by their near walls alone, against the same drawn with both walls; and, to show that
    /// a line of sight through a corner's mitre needs the next edge's band, against near walls that lay their own twice.
    /// </summary>
    [Fact]
    public void A_triangle_drawn_by_its_near_walls_shows_as_both_walls_would()
    {
        var range = new FiringRange(night: true);
        Session.StageCanvas.Enabled = false;
        Camera.Main!.Object.Get<MyCamera>().Enabled = true;
        range.Begin(SHOT_Delta);
        FiringRange.Watch(FiringRange.Stand + new Vector3(5.4f, 1.2f, -3.2f), FiringRange.Stand + new Vector3(2, 0.8f, 4));
        range.Session.Wait(1.9f);
        Material near = Assets.Require<Material>("Mat/EA_Shot_Delta"), both = Assets.Require<Material>("Mat/EA_Shot_Ring");
        (Shader nearShader, Shader bothShader) = (near.Shader, both.Shader);
        FieldInfo field = typeof(HoopBullets).GetField("torusBatcher", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var batchers = (TorusBatcher[])field.GetValue(EnemyAttackGenerator.eA_Shot_Delta_script)!;

        // In a pause the triangles stand still and are drawn again with whatever material they have.
        GameManager.SetGameState(GameManager.GAME_STATE.GAME_PAUSE);
        range.Session.Step();
        Photo drawn = Photographer.Take();
        near.Shader = Changed(nearShader, "if (atStart || atEnd)", "if (false)");
        Photo twice = Photographer.Take();
        both.Shader = Changed(bothShader, "if (vRim.y > 0.5)", "if (true)");
        Array.ForEach(batchers, batcher => batcher.SetMaterial(both));
        range.Session.Step();
        Photo whole = Photographer.Take();
        Array.ForEach(batchers, batcher => batcher.SetMaterial(near));
        (near.Shader, both.Shader) = (nearShader, bothShader);
        GameManager.SetGameState(GameManager.GAME_STATE.GAME_RUNNING);

        // Each near wall lays on the far one's colour from its own corners' values, which differ a little along an edge seen
        // from aside: the hems of the glass move by a pixel here and there.
        Assert.InRange(drawn.PixelsUnlike(whole, Nearly), 0, 3000);
        Assert.InRange(twice.PixelsUnlike(whole, Nearly), 20_000, int.MaxValue);
    }

    static Shader Changed(Shader shader, string from, string to)
    {
        Assert.Contains(from, shader.Source, StringComparison.Ordinal);
        return new Shader(shader.Path, _ => shader.Source.Replace(from, to));
    }
}
