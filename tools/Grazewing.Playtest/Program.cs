using System.CommandLine;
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
return tool.Parse(args).Invoke();
