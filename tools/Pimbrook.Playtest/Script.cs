/*
 * Reads a play script to its end and turns each line into calls on one game, in order. Run counts
 * the lines, Split cuts each into words, and Step picks the call by the first word after checking
 * the line's form. Nothing here catches a failure, so one thrown by Split ends the run at that
 * line.
 */
using System.Globalization;
using System.Text;

namespace Pimbrook.Playtest;

/// <summary>
/// Runs a play script, one step a line: open, wait, tap, drag T to T, press, move, release, key, restart,
/// shot, list, show, pref. T is a name (quoted if it has blanks) or x,y; '#' starts a comment.
/// </summary>
public static class Script
{
    /// <summary>
    /// Only the unknown-step message uses this list; a case added to Step must be added here by
    /// hand.
    /// </summary>
    const string Steps = "open, wait, tap, drag, press, move, release, key, restart, shot, list, show, pref";

    public static void Run(Playtest game, TextReader script, TextWriter output)
    {
        var number = 0;
        while (script.ReadLine() is { } line)
        {
            // Blank and comment lines count too, so the number matches the script's own lines.
            number++;
            // Split runs outside Named, so it needs the number to name the line in its failure.
            var words = Split(line, number);
            if (words.Count == 0) continue;
            var name = $"line {number} ({line.Trim()})";
            game.Named(name, () => Step(game, words, output, name));
        }
    }

    static void Step(Playtest game, List<string> w, TextWriter output, string line)
    {
        // The count includes the step's own name: "tap T" is 2.
        void Need(int count, string form)
        {
            if (w.Count != count) throw Form(line, form);
        }

        switch (w[0])
        {
            case "open": Need(2, "open PICTURE"); game.Open(w[1]); break;
            case "wait":
                Need(2, "wait SECONDS");
                // The invariant culture reads "0.5" alike on every machine; zero passes.
                if (!float.TryParse(w[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || s < 0)
                    throw new PlaytestFailure(line, null, $"\"{w[1]}\" is not a number of seconds");
                game.Wait(s);
                break;
            case "tap": Need(2, "tap T"); game.Tap(w[1]); break;
            // The guarded case must stand before the bare one, which catches every other drag.
            case "drag" when w.Count == 4 && w[2] == "to": game.Drag(w[1], w[3]); break;
            case "drag": throw Form(line, "drag T to T");
            case "press": Need(2, "press T"); game.Press(w[1]); break;
            case "move": Need(2, "move T"); game.Move(w[1]); break;
            case "release": Need(1, "release"); game.Release(); break;
            case "key": Need(2, "key NAME"); game.Key(w[1]); break;
            case "restart": Need(1, "restart"); game.Restart(); break;
            case "shot": Need(2, "shot FILE.png"); game.Shot(w[1]); break;
            case "list":
                Need(1, "list");
                foreach (var t in game.List()) output.WriteLine(t);
                break;
            case "show": Need(2, "show T"); output.WriteLine(game.Show(w[1])); break;
            case "pref":
                Need(2, "pref KEY");
                output.WriteLine($"{w[1]} = {game.Pref(w[1]) ?? "(not saved)"}");
                break;
            default: throw new PlaytestFailure(line, null, $"\"{w[0]}\" is not a step; the steps are {Steps}");
        }
    }

    static PlaytestFailure Form(string line, string form) => new(line, null, $"write it as \"{form}\"");

    /// <summary>Words of a line: blanks separate them, double quotes keep blanks inside one, '#' ends the line.</summary>
    static List<string> Split(string line, int number)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        // A quote sets any even with nothing inside, so "" yields an empty word, while a run of
        // blanks yields none.
        bool quoted = false, any = false;
        foreach (var ch in line)
        {
            // Quotes may open mid-word: a"b c"d becomes the single word ab cd.
            if (ch == '"') { quoted = !quoted; any = true; continue; }
            if (!quoted && ch == '#') break;
            if (!quoted && char.IsWhiteSpace(ch))
            {
                if (any) words.Add(word.ToString());
                word.Clear();
                any = false;
                continue;
            }
            word.Append(ch);
            any = true;
        }
        if (quoted) throw new PlaytestFailure($"line {number}", null, "a quote is not closed");
        // The last word has no blank after it to add it in the loop.
        if (any) words.Add(word.ToString());
        return words;
    }
}
