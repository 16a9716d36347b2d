/*
 * Plays the first stage once under the invariant culture and once under one that writes a decimal
 * comma, and expects equal texts, digest and saved file.
 */
using System.Globalization;
using Grazewing.Platform;

namespace Grazewing.Tests;

public class LocaleTests
{
    [Fact]
    public void A_decimal_comma_changes_neither_the_texts_nor_the_run_nor_the_saved_file()
    {
        // The invariant culture itself is read-only, so its separators can only be swapped on a
        // clone.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");

        Assert.Equal(ClearFirstStage(CultureInfo.InvariantCulture), ClearFirstStage(comma));
    }

    /// <summary>Every text shown on the way to the result, then the run's digest and the saved file.</summary>
    static string[] ClearFirstStage(CultureInfo culture)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        try
        {
            CultureInfo.CurrentCulture = culture;
            string file = Path.Combine(folder.FullName, "preferences.json");
            // Disposed on leaving the try block, so the file is let go before the finally block
            // deletes its folder.
            using var store = new PreferenceFile(file);
            var session = new Session(new Host { Kind = HostKind.TouchScreen, Preferences = store });
            // Gathered once, so only labels in the scenes loaded by now are watched; their texts
            // are read anew after each step.
            UiText[] labels = [.. Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(LabelsBelow)];
            HashSet<string> shown = [];
            session.AfterStep += () => shown.UnionWith(labels.Select(label => label.Text));

            session.LeaveTitle();
            session.Tap("Button_Setting");
            session.Tap("Button_Close");
            session.StartStage(EnemyGenerator.Stage.S1);
            PlayResult result = new Playthrough(session, Pilot.Of(PilotKind.Touch)) { IsUnhurt = true }.Run();

            Assert.Equal(Playthrough.Cleared, result.Outcome);
            // The file is read while the store is still open, so pending changes must be written
            // out first.
            store.Flush();
            return [.. shown, result.Hash, File.ReadAllText(file)];
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
            folder.Delete(recursive: true);
        }
    }

    static IEnumerable<UiText> LabelsBelow(SceneObject node) =>
        node.Components.OfType<UiText>().Concat(node.Children.SelectMany(LabelsBelow));
}
