using System.Globalization;
using Grazewing.Engine;
using Grazewing.Platform;

// Saves into a preference file as fast as it can, as a copy of the game would: a best that rises with each save, a best
// of its own, and a setting that each copy sets to its own value. It prints each best once that save is on disk.
// Arguments: the file, the name of its own best, the first best and the last.
string file = args[0], own = args[1];
int first = int.Parse(args[2], CultureInfo.InvariantCulture), last = int.Parse(args[3], CultureInfo.InvariantCulture);

using var store = new PreferenceFile(file);
Dictionary<string, double> values = store.Read();
for (int best = first; best <= last; best++)
{
    (values["BEST"], values[own], values["SETTING"]) = (best, best, first);
    store.Write(new PreferenceSnapshot(new Dictionary<string, double>(values), key => key != "SETTING"));
    store.Flush();
    Console.WriteLine(best);
}
