using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Pimbrook.Content;
using Pimbrook.Platform.Ads;
using Pimbrook.Platform.Overlay;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Playtest;

/// <summary>What the audit found: errors fail it, notices are things not yet used.</summary>
/// <summary>A button as the audit sees it: the object a finger presses and whether pressing it is bound to anything.</summary>
public sealed record AuditedButton(SceneObject Owner, bool Bound);

/// <summary>A sound as the audit sees it: its name and its samples, -1 to 1.</summary>
public sealed record AuditedSound(string Name, float[] Samples);

public sealed record AuditReport(IReadOnlyList<string> Errors, IReadOnlyList<string> Notices);

/// <summary>
/// Builds every scene and every template its components hold, and reports game components placed nowhere,
/// required links left empty, missing and unused pictures, silent or clipping sounds, and buttons too small
/// for a finger or bound to nothing.
/// </summary>
public static class Audit
{
    /// <summary>Canvas units a button needs on its shorter side for a small finger.</summary>
    public const float MinimumButton = 96;
    const string MissingPicture = "Missing picture: ";

    public static bool Run(PlaytestOptions options, TextWriter output, bool strict)
    {
        var report = Check(options);
        foreach (var e in report.Errors) output.WriteLine("error: " + e);
        foreach (var n in report.Notices) output.WriteLine("notice: " + n);
        output.WriteLine($"audit: {report.Errors.Count} errors, {report.Notices.Count} notices, {GameSetup.Scenes().Count} scenes");
        return report.Errors.Count == 0 && (!strict || report.Notices.Count == 0);
    }

    public static AuditReport Check(PlaytestOptions options)
    {
        var errors = new List<string>();
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        var placed = new HashSet<Type>();

        void Heard(PlaytestFailure f)
        {
            foreach (var line in f.Problem.Split('\n').Select(static l => l.Trim()))
            {
                var at = line.IndexOf(MissingPicture, StringComparison.Ordinal);
                if (at >= 0) missing.Add(line[(at + MissingPicture.Length)..]);
                else errors.Add($"{f.Step}: {line}");
            }
        }

        Playtest? game = null;
        try { game = Playtest.Open(options: options); }
        catch (PlaytestFailure f) { Heard(f); }
        if (game is null) return new AuditReport(errors, []);
        using (game)
        {
            foreach (var scene in GameSetup.Scenes())
            {
                try
                {
                    game.Run($"scene {scene.Index} \"{scene.Name}\"", null, () =>
                    {
                        if (game.World.ActiveScene?.Index != scene.Index)
                        {
                            Scenes.Load(scene.Index);
                            game.WaitUntil(() => game.World.ActiveScene?.Index == scene.Index, 2, $"scene {scene.Name} to build");
                        }
                    });
                }
                catch (PlaytestFailure f) { Heard(f); }
                try { game.Run($"templates of scene \"{scene.Name}\"", null, () => Inspect(game, errors, placed)); }
                catch (PlaytestFailure f) { Heard(f); }
            }
            // The platform draws views of its own over any scene: each is shown once, so that its pictures count.
            try
            {
                game.Run("the platform's overlay", null, () =>
                {
                    var overlay = OverlayHost.Require();
                    overlay.ShowBanner(atTop: true);
                    foreach (var format in new[] { AdFormat.Interstitial, AdFormat.Rewarded })
                    {
                        var ad = new FullScreenAd("audit", format, new AdShowEvents());
                        overlay.ShowAd(ad);
                        game.WaitUntil(() => ad.CanClose, 10, "the ad to offer its close button");
                        ad.Close();
                        game.Frames(2);
                    }
                    overlay.OpenShareCard(null, "audit", []);
                    game.Frames(2);
                    overlay.CloseShareCard();
                });
            }
            catch (PlaytestFailure f) { Heard(f); }
        }

        var notices = new List<string>();
        foreach (var t in typeof(Game.GameAssembly).Assembly.GetTypes().Where(static t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract).OrderBy(static t => t.Name))
            if (!placed.Contains(t)) notices.Add($"{t.Name} is placed in no scene or template");
        var used = Pictures.RequestedNames().ToHashSet(StringComparer.Ordinal);
        var unused = Pictures.AllNames().Where(n => !used.Contains(n)).ToList();
        if (unused.Count > 0) notices.Add($"{unused.Count} pictures are used by no scene: {string.Join(", ", unused)}");
        errors.AddRange(missing.Select(static m => "missing picture " + m));
        foreach (var recipe in Sounds.All())
            if (SoundProblem(new AuditedSound(recipe.Name, recipe.Render().Samples.ToArray())) is { } problem)
                errors.Add(problem);
        return new AuditReport(errors, notices);
    }

    /// <summary>Checks what the shown scene built, and each template its components hold, built once and taken down again.</summary>
    static void Inspect(Playtest game, List<string> errors, HashSet<Type> placed)
    {
        // What a scene builds only when first shown (the town's rooms) is built now, so that it is checked too.
        foreach (var later in game.World.Roots().SelectMany(static r => r.SelfAndDescendants()).SelectMany(static o => o.GetAll<BuildWhenShown>()).ToList())
            later.EnsureBuilt();
        game.Frame();
        var objects = game.World.Roots().SelectMany(static r => r.SelfAndDescendants()).ToList();
        var templates = new List<(string where, TemplateObject template)>();
        foreach (var o in objects)
            foreach (var c in o.Components)
                foreach (var (name, value) in Members(c))
                    if (value is TemplateObject t) templates.Add(($"{o.Path}: {c.GetType().Name}.{name}", t));
                    else if (value is IEnumerable<TemplateObject> list)
                        templates.AddRange(list.Select((t, i) => ($"{o.Path}: {c.GetType().Name}.{name}[{i}]", t)));
        // A button that a component holds a link to is bound by that component when it has something to do.
        var held = new HashSet<Button>(ReferenceEqualityComparer.Instance);
        void Hold(IEnumerable<SceneObject> tree)
        {
            foreach (var o in tree)
                foreach (var c in o.Components)
                    foreach (var (_, value) in Members(c))
                        if (value is Button b && b != c) held.Add(b);
        }
        Hold(objects);
        foreach (var o in objects) CheckObject(o, errors, placed, held);
        foreach (var (where, template) in templates)
        {
            var made = template.Instantiate();
            Hold(made.SelfAndDescendants());
            foreach (var o in made.SelfAndDescendants()) CheckObject(o, errors, placed, held, "template " + where);
            made.Destroy();
        }
        game.Frame();
    }

    static void CheckObject(SceneObject o, List<string> errors, HashSet<Type> placed, HashSet<Button> held, string? template = null)
    {
        var where = template is null ? o.Path : $"{o.Path} (from {template})";
        foreach (var c in o.Components)
        {
            placed.Add(c.GetType());
            foreach (var (name, value) in Members(c, requiredOnly: true))
                if (value is null || value is SceneObject s && s.IsGone() || value is Component k && k.IsGone())
                    errors.Add($"{where}: {c.GetType().Name}.{name} is required but empty");
            if (c is Button b && ButtonProblem(new AuditedButton(b.Owner, b.Clicks.Count + b.Presses.Count > 0 || held.Contains(b))) is { } problem)
                errors.Add($"{where}: {problem}");
        }
    }

    /// <summary>Why a button does not serve a small finger, or null if it does.</summary>
    public static string? ButtonProblem(AuditedButton button)
    {
        if (!button.Bound) return $"the button {button.Owner.Name} is bound to nothing";
        if (Camera.Main is not { } cam) return null;
        var o = button.Owner;
        // A button shrunk to nothing is put away on purpose (a face bar while its wearer sleeps); it is measured when shown.
        if (!o.HasArea) return null;
        Vector2[] corners = o.Get<Collider>() is { } col
            ? col.WorldOutline()
            : [o.TransformPoint(new(o.LocalRect.X, o.LocalRect.Y)), o.TransformPoint(new(o.LocalRect.Right, o.LocalRect.Y)),
               o.TransformPoint(new(o.LocalRect.Right, o.LocalRect.Top)), o.TransformPoint(new(o.LocalRect.X, o.LocalRect.Top))];
        if (corners.Length == 0) return null;
        var screen = corners.Select(cam.WorldToScreen).ToArray();
        var size = (screen.Aggregate(Vector2.Max) - screen.Aggregate(Vector2.Min)) / Screen.Density;
        // An invisible touch area around a small picture is what the finger meets.
        foreach (var child in o.Children)
            // Measured as it will be when shown: a button in a hidden room is audited too.
            if (child.ActiveSelf && child.Get<TouchArea>() is not null)
            {
                var r = child.LocalRect;
                var c = new[] { new Vector2(r.X, r.Y), new Vector2(r.Right, r.Top) }.Select(p => cam.WorldToScreen(child.TransformPoint(p))).ToArray();
                size = Vector2.Max(size, Vector2.Abs(c[1] - c[0]) / Screen.Density);
            }
        return MathF.Min(size.X, size.Y) < MinimumButton - 0.5f
            ? FormattableString.Invariant($"the button {o.Name} is {size.X:0}×{size.Y:0} canvas units, under the {MinimumButton} a finger needs")
            : null;
    }

    /// <summary>Why a sound would not be heard well, or null if it would.</summary>
    public static string? SoundProblem(AuditedSound sound)
    {
        if (sound.Samples.Length == 0) return $"the sound {sound.Name} is empty";
        var peak = sound.Samples.Max(MathF.Abs);
        if (peak >= 0.999f) return FormattableString.Invariant($"the sound {sound.Name} clips (peak {peak:0.###})");
        var rms = MathF.Sqrt(sound.Samples.Average(static s => s * s));
        return rms < 0.001f ? FormattableString.Invariant($"the sound {sound.Name} is silent (level {20 * MathF.Log10(MathF.Max(rms, 1e-9f)):0} dB)") : null;
    }

    const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The component's fields and readable properties with their values, or only its C# required ones.</summary>
    static IEnumerable<(string name, object? value)> Members(Component c, bool requiredOnly = false)
    {
        for (var t = c.GetType(); t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(InstanceMembers))
                if (!requiredOnly || f.IsDefined(typeof(RequiredMemberAttribute)))
                    yield return (f.Name, f.GetValue(c));
            foreach (var p in t.GetProperties(InstanceMembers))
                // A property of a span or reference type cannot be read through reflection; it holds no link to check.
                if (p.GetMethod is not null && p.GetIndexParameters().Length == 0 && !p.PropertyType.IsByRefLike && !p.PropertyType.IsByRef && (!requiredOnly || p.IsDefined(typeof(RequiredMemberAttribute))))
                    yield return (p.Name, Read(p, c));
        }
    }

    static object? Read(PropertyInfo p, Component c) => Watcher.Quietly(() =>
    {
        try { return p.GetValue(c); }
        catch (TargetInvocationException) { return null; }
    });
}
