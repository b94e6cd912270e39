using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Text;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Rewards;

/// <summary>The trophy button with its badge, and the achievements panel it slides in, with a row for every achievement.</summary>
public static class Trophy
{
    /// <summary>Where the trophy stands on a landscape canvas: the top-right corner.</summary>
    public static readonly (float x, float y) Corner = (870, 452);

    const float RowHeight = 150, RowGap = 14;
    const int PanelOrder = 80;
    static readonly Vector3 OutOfSight = new(279, 3600, 0);

    static readonly TextStyle NameStyle = new(40, Palette.Outline) { MinSize = 26 };
    static readonly TextStyle NoteStyle = new(28, Rgba.Hex("#7A6A80")) { MinSize = 20 };
    static readonly TextStyle NumberStyle = new(30, Palette.Outline) { Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle, MinSize = 20 };
    static readonly TextStyle BadgeStyle = TextStyle.Title(46) with { Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle };

    /// <summary>
    /// The trophy button on <paramref name="canvas"/> (in its top-right corner unless <paramref name="at"/> says
    /// otherwise) and the panel over the whole screen.
    /// The panel is built shown but out of sight, so that it fills at once and every report of the scene
    /// finds its achievement listed.
    /// </summary>
    public static AchivementButton Add(SceneObject canvas, (float x, float y)? at = null)
    {
        var content = canvas.Node("achievements_panel", (OutOfSight.X, OutOfSight.Y), (1100, 940));
        // Open, the panel lies over everything of its scene, the kept overlay's buttons and the gift box too.
        content.Add(new Canvas { OverrideSorting = true, SortingOrder = PanelOrder });
        var shield = content.Picture("reward-dim", (-OutOfSight.X, 0), "shield", touchable: true);
        shield.Size = Screen.CanvasSize + new Vector2(400, 400);
        content.Picture("reward-panel", name: "card");
        var panel = content.Node("panel", size: (1100, 940));
        var manager = Panel(panel);

        var trophy = canvas.Button("reward-trophy", at ?? Corner, "trophy_button");
        trophy.Owner.LocalScale = new Vector3(0.8f, 0.8f, 1);
        trophy.Owner.Find("face")!.Plays(Motion.Twinkle(4, 3.2f));
        var circle = trophy.Owner.Picture("reward-badge", (46, 46), "badge");
        var count = circle.Label("0", (0, 2), (64, 64), BadgeStyle, "badge_count");
        var button = trophy.Owner.Add(new AchivementButton { notificationCircle = circle, notificationCircleText = count.Get<Label>()!, content = content });
        trophy.OnClick(button, static b => b.btn());
        // Shown again the panel fills again; the first opening of a scene finds it shown already and fills it too.
        trophy.OnClick(manager, static m =>
        {
            if (m.Owner.ActiveSelf) m.InitaiteAchivement();
            else m.Owner.Show();
        });

        var close = content.Button("reward-close", (500, 400), "close_panel");
        close.OnClick(button, static b => b.btnscale());
        close.OnClick(manager, static m => m.Close());

        var click = content.Node("click_s");
        click.Add(new AudioSource { Clip = Sounds.Get(RewardSounds.Claim.Name) });
        return button;
    }

    /// <summary>A button that reports a level gained, for the testers' workshop; it stands beside its own trophy.</summary>
    public static Button LevelUp(SceneObject parent, (float x, float y) at, AchivementButton trophy)
    {
        var b = parent.Button("reward-medal-bronze-won", at, "LevelUp");
        b.OnClick(trophy, static t => t.LevelUp());
        return b;
    }

    static AchievementManager Panel(SceneObject panel)
    {
        var achievements = AchievementList.All();
        var viewport = panel.Node("rows_view", (0, -88), (1000, 690));
        viewport.Add(new TouchArea());
        var height = achievements.Length * (RowHeight + RowGap) + RowGap;
        var list = viewport.Node("rows", (0, 345), (1000, height));
        list.Pivot = new Vector2(0.5f, 1);
        viewport.Add(new ScrollView { Content = list, Horizontal = false });

        var rows = new List<AchievementItem>();
        for (var i = 0; i < achievements.Length; i++)
            rows.Add(Row(list, i, -RowGap - RowHeight / 2 - i * (RowHeight + RowGap), achievements[i]));
        return panel.Add(new AchievementManager { Achievements = achievements, achievementsRows = rows });
    }

    // Row coordinates put the claim button where a claimed medal comes to rest, at (341, −30).
    static AchievementItem Row(SceneObject list, int index, float y, Achievement a)
    {
        var row = list.Node($"row{index}", (0, y), (960, RowHeight));
        row.Picture("reward-row", name: "card");
        var medal = row.Node("medal", (-395, 0), (120, 140));
        var icon = medal.Add(new Image { Sprite = a.IconIncomplete, RaycastTarget = false });
        var name = row.Label(a.Name, (-75, 38), (440, 50), NameStyle, "name");
        var note = row.Label(a.Description, (-75, -2), (440, 36), NoteStyle, "description");
        var back = row.Picture("reward-bar-back", (-125, -46), "background");
        var fill = row.Picture("reward-bar-fill", (-125, -46), "fill");
        back.Size = fill.Size = new Vector2(400, 36);
        var bar = fill.Get<Image>()!;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        var reward = fill.Picture("reward-points", (200, 0), "reward");
        var progress = row.Label("0", (140, -46), (60, 40), NumberStyle with { Align = HorizontalAlign.Right }, "progress");
        row.Label("/", (181, -46), (20, 40), NumberStyle, "slash");
        var target = row.Label("0", (222, -46), (60, 40), NumberStyle with { Colour = Rgba.Hex("#7A6A80"), Align = HorizontalAlign.Left }, "target");
        var points = row.Node("points", (205, 38), (140, 56));
        points.Picture("reward-points", (-34, 0));
        var pointsText = points.Label("0", (26, 0), (70, 44), NumberStyle, "points");
        var claim = row.Button("reward-claim", (378, -4), "claim");
        claim.Owner.Find("face")!.Plays(Motion.Twinkle(5, 1.4f));
        claim.Owner.Hide();
        var claimed = row.Picture("reward-claimed", (-395, 0), "claimed").Hidden();
        claimed.Node("sparkles").Add(Kept.Sparkles(24, 380, "reward-sparkle-gold", "reward-sparkle", "reward-confetti-4"));

        var item = row.Add(new AchievementItem
        {
            image = icon, name = name.Get<Label>()!, Description = note.Get<Label>()!, rewardText = pointsText.Get<Label>()!,
            target = target.Get<Label>()!, curentProgress = progress.Get<Label>()!, progressSlider = bar,
            claimBtn = claim.Owner, claimedImage = claimed, rewardImage = reward, achevmenticon = medal, fill = fill, background = back,
        });
        claim.OnClick(item, static r => r.ClaimBtn());
        return item;
    }
}
