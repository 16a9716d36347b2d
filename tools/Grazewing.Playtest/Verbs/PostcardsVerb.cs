/*
 * Runs the postcards command, which turns each row of a stage table into one picture file. For a
 * row, Take opens a session in that stage, visits the row's place and saves a shrunken photo. The
 * paths go out in table order through Report, whose result becomes the exit code.
 */
using System.CommandLine;

namespace Grazewing.Playtest;

/// <summary>Takes the select screen's six pictures from the real stages, without the gauges and buttons.</summary>
static class PostcardsVerb
{
    const float Width = 768;

    static readonly (EnemyGenerator.Stage Stage, Vector3 Place)[] views =
    [
        (EnemyGenerator.Stage.TUTORIAL, new(0, 0, 0)),
        (EnemyGenerator.Stage.S1, new(0, 0, 215)),
        (EnemyGenerator.Stage.S2, new(0, 0, 20)),
        (EnemyGenerator.Stage.S3, new(0, 0, 20)),
        (EnemyGenerator.Stage.S4, new(0, 0, 480)),
        (EnemyGenerator.Stage.S5, new(-6, 0, 60)),
    ];

    public static Command Command()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Content's Pictures/Stages", Required = true };
        var command = new Command("postcards", "Photographs the stages for the select screen") { folder };
        command.SetAction(given =>
            Report.Print(new { files = views.Select(view => Take(view, given.GetRequiredValue(folder))).ToList() }));
        return command;
    }

    static string Take((EnemyGenerator.Stage Stage, Vector3 Place) view, DirectoryInfo folder)
    {
        var session = Session.In(view.Stage);
        session.KeepUnhurt();
        StageGallery.Visit(session, view.Place);
        // Must come before the photo is taken, or the canvas would be in the picture.
        Session.StageCanvas.Enabled = false;

        folder.Create();
        string file = Path.Combine(folder.FullName, StagePictures.FileName((int)view.Stage));
        Photo photo = Photographer.Take();
        // Width is a float, so the division keeps its fraction: a photo 1536 wide gives 0.5.
        photo.Shrunk(Width / photo.Width).Save(file);
        return file;
    }
}
