/*
 * Adds validators to command-line options, so that a bad value is a parse error with a readable
 * message and the command's action never sees it. The public rules differ only in their test and
 * wording; Require attaches them.
 */
using System.CommandLine;
using System.Globalization;

namespace Grazewing.Playtest;

/// <summary>Turns down values that would parse but mean nothing.</summary>
static class OptionRules
{
    /// <summary>
    /// NaN fails the comparison with 0, but infinity passes it and needs the check of its own.
    /// </summary>
    public static void RequirePositive(this Option<float> option) => option.Require(
        text => float.TryParse(text, CultureInfo.InvariantCulture, out float value) && value > 0 && float.IsFinite(value),
        "a number above 0");

    /// <summary>Left alone, an enumeration takes any number too.</summary>
    public static void RequireNamed<T>(this Option<T> option) where T : struct, Enum => option.Require(
        text => Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase),
        "one of " + string.Join(", ", Enum.GetNames<T>()));

    static void Require(this Option option, Func<string, bool> isSound, string wanted) => option.Validators.Add(given =>
    {
        // The test is on the text as typed. An option left out has no tokens and passes, so
        // defaults aren't checked here.
        if (!given.Tokens.All(token => isSound(token.Value)))
            given.AddError($"{option.Name} takes {wanted}.");
    });
}
