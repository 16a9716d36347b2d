using System.CommandLine;
using System.Globalization;
using Grazewing.Playtest;

var tool = new RootCommand("Plays, photographs and measures the real game, with throw-away preferences and no display.")
{
    PlayVerb.Command(),
    MonkeyVerb.Command(),
    PatternsVerb.Command(),
    GalleryVerb.Command(),
    BenchVerb.Command(),
    SoundsVerb.Command(),
    PostcardsVerb.Command(),
};

// "--seconds 20.5" means the same in every locale, but the game is then played in the user's own.
CultureInfo own = CultureInfo.CurrentCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
ParseResult given = tool.Parse(args);
CultureInfo.CurrentCulture = own;

try
{
    return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception fault)
{
    Console.Error.WriteLine(fault);
    return Report.Print(new { faults = new[] { fault.Message } }, isSound: false);
}
