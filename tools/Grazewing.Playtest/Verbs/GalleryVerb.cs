/*
 * Builds the "gallery" command, which fills one album by running the galleries in the order of the
 * groups table. A gallery runs only if the album wants its prefix, so --only spares the work of
 * the others. The contact sheets come last, since they need the finished pictures.
 */
using System.CommandLine;

namespace Grazewing.Playtest;

/// <summary>Photographs everything there is to see.</summary>
static class GalleryVerb
{
    /// <summary>What the names of each gallery's pictures begin with.</summary>
    static readonly (string Prefix, Action<Album> Take)[] groups =
    [
        ("screen-", ScreenGallery.Take),
        ("player-model-", PlayerModelGallery.Take),
        ("player-play-", PlayerPlayGallery.Take),
        ("enemy-", EnemyGallery.Take),
        ("boss-", BossGallery.Take),
        ("effect-", EffectGallery.Take),
        ("attack-", AttackGallery.Take),
        ("stage-", StageGallery.Take),
    ];

    /// <summary>
    /// A new gallery needs only a row in groups, with a prefix that its pictures' names really
    /// begin with; otherwise --only would pass it over.
    /// </summary>
    public static Command Command()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go", Required = true };
        var only = new Option<string>("--only") { Description = "Only the pictures whose names begin so" };
        var command = new Command("gallery", "Takes pictures through the real renderer, with contact sheets") { folder, only };
        command.SetAction(given =>
        {
            var album = new Album(given.GetRequiredValue(folder), given.GetValue(only) ?? "");
            foreach ((_, Action<Album> take) in groups.Where(group => album.Wants(group.Prefix)))
                take(album);
            album.SaveContactSheets();
            // A run that saved no picture is reported as unsound, so a mistyped --only doesn't
            // pass for a success.
            return Report.Print(new { files = album.Files }, isSound: album.Files.Count > 0);
        });
        return command;
    }
}
