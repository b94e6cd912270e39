/*
 * Turns the command line into one run of a playtest tool and an exit code. Run first sorts the
 * arguments into options and plain words, so options may stand before or after the verb, then
 * refuses options that do not belong to the verb, and finally dispatches on the first word. The
 * code is 0 for success, 1 for a failed check or a PlaytestFailure, and 2 for a command line that
 * cannot be carried out.
 */
using System.Globalization;
using Pimbrook.Content;

namespace Pimbrook.Playtest;

/// <summary>The command line: a verb, its arguments and the options --data DIR, --seed N, --minutes M, --strict.</summary>
static class Cli
{
    /// <summary>
    /// A new verb has to be added here, to Verbs, and to the list of known verbs near the end of
    /// the switch in Run.
    /// </summary>
    const string Usage =
        "Usage: Pimbrook.Playtest VERB [--data DIR] [--seed N], where VERB is play FILE (- for standard input), tour DIR, journey, " +
        "audit [--strict], monkey --minutes M [PLACE...], sheet FOLDER FILE.png, bench [PLACE...], draws PLACE..., switches N or kills N.";
    /// <summary>
    /// Spliced into the middle of error sentences, hence the small first letter and no full stop.
    /// </summary>
    const string Verbs = "the verbs are play FILE, tour DIR, journey, audit, monkey --minutes M [PLACE...], sheet FOLDER FILE.png, bench [PLACE...], draws PLACE..., switches N and kills N";

    public static int Run(string[] args, TextReader input, TextWriter output, TextWriter error)
    {
        var words = new List<string>();
        // Null means not given, which later checks tell apart from a given value: a seed left out
        // is reported on failure, and minutes are demanded by monkey and refused elsewhere.
        string? data = null;
        int? seed = null;
        float? minutes = null;
        var strict = false;
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            if (a is "--help" or "-h")
            {
                output.WriteLine(Usage);
                return 0;
            }
            // The && applies to all three names, so the cases below can read args[i + 1] without
            // running past the end.
            if (a is "--data" or "--seed" or "--minutes" && i + 1 >= args.Length)
                return Wrong(error, $"The option {a} needs a value.");
            switch (a)
            {
                // The next argument is taken as it stands, even if it looks like an option;
                // advancing i keeps it from being read again.
                case "--data": data = args[++i]; break;
                // When the guard fails, the plain case for the same option below reports the bad
                // value. So "--minutes 0" parses, fails m > 0 and is refused there.
                case "--seed" when int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n): seed = n; i++; break;
                case "--seed": return Wrong(error, $"The seed \"{args[i + 1]}\" is not a whole number.");
                case "--minutes" when float.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var m) && m > 0: minutes = m; i++; break;
                case "--minutes": return Wrong(error, $"\"{args[i + 1]}\" is not a number of minutes above zero.");
                case "--strict": strict = true; break;
                default:
                    // A lone "-" passes as a word, since play uses it for standard input.
                    if (a.StartsWith("--", StringComparison.Ordinal) && a.Length > 2) return Wrong(error, $"There is no option \"{a}\".");
                    words.Add(a);
                    break;
            }
        }
        if (words.Count == 0) return Wrong(error, $"Say what to do: {Verbs}.");

        var options = new PlaytestOptions
        {
            DataFolder = data,
            Seed = seed ?? 1,
            OnWarning = line => error.WriteLine(line),
        };
        var verb = words[0];
        var rest = words.Skip(1).ToList();
        // An option the verb would ignore is refused, so that nobody believes it had an effect.
        if (minutes is not null && verb != "monkey") return Wrong(error, "Only monkey takes --minutes.");
        if (strict && verb != "audit") return Wrong(error, "Only audit takes --strict.");
        try
        {
            switch (verb)
            {
                case "play" when rest.Count == 1:
                    using (var game = Playtest.Open(options: options))
                    {
                        if (rest[0] == "-") Script.Run(game, input, output);
                        else
                        {
                            if (!File.Exists(rest[0])) return Wrong(error, $"There is no script at {rest[0]}.");
                            using var file = File.OpenText(rest[0]);
                            Script.Run(game, file, output);
                        }
                    }
                    return 0;
                case "tour" when rest.Count == 1:
                    Tour.Run(options, rest[0], output);
                    return 0;
                case "journey" when rest.Count == 0:
                    Journey.Run(options with { Headless = false }, output);
                    return 0;
                case "audit" when rest.Count == 0:
                    // With strict, notices fail the audit as well as errors.
                    return Audit.Run(options, output, strict) ? 0 : 1;
                case "monkey":
                    if (minutes is null) return Wrong(error, "Say for how long: monkey --minutes M.");
                    Monkey.Run(options, minutes.Value, output, rest);
                    return 0;
                case "sheet" when rest.Count == 2:
                    if (!Directory.Exists(rest[0])) return Wrong(error, $"There is no folder at {rest[0]}.");
                    ContactSheet.Write(rest[0], rest[1], output);
                    return 0;
                case "draws" when rest.Count > 0:
                    // Names are checked before anything is opened, and only the first unknown one
                    // is reported.
                    if (rest.FirstOrDefault(static p => Places.Find(p) is null) is { } unknown)
                        return Wrong(error, $"There is no place called {unknown}.");
                    DrawStats.Run(options, rest, output);
                    return 0;
                case "bench":
                    // Bench checks its place names itself and returns its own exit code; with no
                    // names it measures every place that is not merely passed through.
                    return Bench.Run(options with { Headless = false }, output, error, rest);
                case "switches" or "kills" when rest.Count == 1 && int.TryParse(rest[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) && count > 0:
                    return (verb == "switches" ? Soak.Switches(options, count, output) : Soak.Kills(options, count, output)) ? 0 : 1;
                // Reached when a known verb failed its guard above, as with "switches 0" or "tour"
                // without a folder, so the message blames the arguments and not the verb.
                case "play" or "tour" or "journey" or "audit" or "monkey" or "sheet" or "bench" or "draws" or "switches" or "kills":
                    return Wrong(error, $"{verb} was given the wrong arguments; {Verbs}.");
                default:
                    return Wrong(error, $"There is no verb \"{verb}\"; {Verbs}.");
            }
        }
        catch (PlaytestFailure f)
        {
            error.WriteLine("FAILED " + f.Message);
            // Tells the user which seed to pass to repeat the run; someone who gave --seed already
            // knows it.
            if (seed is null) error.WriteLine($"(seed {options.Seed})");
            return 1;
        }
    }

    /// <summary>
    /// Returns the exit code so that callers can report and leave in one statement.
    /// </summary>
    static int Wrong(TextWriter error, string sentence)
    {
        error.WriteLine(sentence);
        return 2;
    }
}
