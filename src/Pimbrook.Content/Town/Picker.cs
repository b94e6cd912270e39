using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Content.Services;
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Content.Town;

/// <summary>The picker: a bar of seven family buttons folding out of its main button, and the seven panels they open.</summary>
public sealed class Picker
{
    const float BarY = 450, MainX = 860, Step = 130;

    /// <summary>The family buttons fold out in a row below the star bar, clear of the banner's strip at the top edge.</summary>
    const float BadgeY = 290;
    const float PanelClosedY = -1000, ShelfY = -20;

    static readonly CastPanel[] Order =
        [CastPanel.Grandfathers, CastPanel.Grandmothers, CastPanel.Men, CastPanel.Women, CastPanel.Boys, CastPanel.Girls, CastPanel.Wolf];

    readonly SceneObject[] panels = new SceneObject[7];

    Picker(slider_script bar) => Bar = bar;

    public slider_script Bar { get; }

    public static Picker Build(SceneObject overlay)
    {
        var root = overlay.Node("picker", size: (1920, 1080));
        var panelRoot = root.Node("panels", size: (1920, 1080));
        // The shelf peeks up from under the screen's bottom edge while a panel is open.
        var shelf = panelRoot.Node("shelf anchor", (0, -600)).Picture("picker-shelf", (0, -84), "picker shelf");
        var main = root.Button("picker-main", (MainX, BarY), "picker").Owner;

        var buttons = new SceneObject[7];
        var panels = new SceneObject[7];
        var bgs = new SceneObject[8];
        bgs[0] = shelf;
        for (var i = 0; i < 7; i++)
        {
            var member = CastLooks.Cast.First(m => m.Panel == Order[i]);
            buttons[i] = Badge(root, member, $"family {Order[i]}");
            panels[i] = Panel(panelRoot, Order[i]);
            bgs[i + 1] = panels[i].Find("flag")!;
        }

        var controller = root.Add(new ChacterPopupController
        {
            gmale = panels[0], gfemale = panels[1], male = panels[2], female = panels[3], boy = panels[4], girl = panels[5], wolf = panels[6],
            CharButtons = buttons.Select(static b => b.Get<Button>()!).ToArray(), bgs = bgs,
        });
        buttons[0].Get<Button>()!.OnClick(controller, static c => c.gmale_click());
        buttons[1].Get<Button>()!.OnClick(controller, static c => c.gfemale_click());
        buttons[2].Get<Button>()!.OnClick(controller, static c => c.male_click());
        buttons[3].Get<Button>()!.OnClick(controller, static c => c.female_click());
        buttons[4].Get<Button>()!.OnClick(controller, static c => c.boy_click());
        buttons[5].Get<Button>()!.OnClick(controller, static c => c.girl_click());
        buttons[6].Get<Button>()!.OnClick(controller, static c => c.wolf_click());

        var bar = root.Add(new slider_script
        {
            main_btn = main, obj1 = buttons[0], obj2 = buttons[1], obj3 = buttons[2], obj4 = buttons[3], obj5 = buttons[4], obj6 = buttons[5], obj7 = buttons[6],
            pos1 = MainX - Step, pos2 = MainX - 2 * Step, pos3 = MainX - 3 * Step, pos4 = MainX - 4 * Step,
            pos5 = MainX - 5 * Step, pos6 = MainX - 6 * Step, pos7 = MainX - 7 * Step, pos = MainX, array = buttons,
        });
        main.Get<Button>()!.OnClick(bar, static b => b.onclick());
        main.SetAsLastSibling();
        var picker = new Picker(bar);
        panels.CopyTo(picker.panels, 0);
        return picker;
    }

    // A round badge with the head of the family's first member.
    static SceneObject Badge(SceneObject root, CastMember m, string name)
    {
        var o = root.Node(name, (MainX, BadgeY), (180, 180));
        o.LocalScale = Vector3.Zero;
        o.Add(new TouchArea());
        o.Picture("picker-badge");
        var rig = CastLooks.RigOf(m.Rig);
        var head = o.Node("portrait", (0, -rig.FaceCentre.Y * 0.3f - 10));
        head.LocalScale = new Vector3(0.3f, 0.3f, 1);
        var recolour = Recolor.Of(m.Recolour.Select(static p => (p.Key, p.Value)).ToArray());
        foreach (var picture in new[] { m.HairBack, m.Head, m.HairFront })
        {
            if (picture is null) continue;
            head.Picture(picture).Get<Image>()!.Recolor = recolour;
        }
        head.Picture(CastLooks.DefaultFace, (rig.FaceCentre.X, rig.FaceCentre.Y));
        o.Add(new Button());
        return o;
    }

    static SceneObject Panel(SceneObject root, CastPanel family)
    {
        // The wolf's family is the wolf alone: its panel takes another name, so that a look-up by name finds the wolf.
        var name = family == CastPanel.Wolf ? "Wolf panel" : family.ToString();
        var o = root.Node(name, (0, PanelClosedY), (1600, 440)).Tagged("CharacterPanel");
        // A pale wash behind the waiting characters lets the room recede without hiding it; touches pass through.
        o.Picture("picker-wash", (0, 190), "wash").Get<Image>()!.RaycastTarget = false;
        // A low plank under the feet: the room stays in sight, and in reach, between the characters waiting on it.
        o.Picture("picker-panel", (0, -42));
        o.Picture("picker-flag", (0, 0), "flag").At(-700, 0);
        o.Hide();
        return o;
    }

    /// <summary>Key under which the guest's unlock is kept.</summary>
    public const string GuestKey = "guest-ziggy";

    // The guest waits in its panel behind a padlock: a clip lets it out for good. Until then neither its body
    // nor its head can be picked up.
    static void Guest(PimbrookCharacters c)
    {
        var o = c.Owner;
        var padlock = o.VideoLocked(GuestKey).Owner;
        // The padlock shows at its own size on the half-size character.
        padlock.Find("face")!.Scaled(1 / CastBuilder.CharacterScale);
        // The clip's reward is told to the padlock by name; its handler there lets the head be picked up too.
        padlock.Add(new unlock_character_video { character = o });
        if (PreferenceStore.GetInt(GuestKey) == 0)
        {
            o.Get<BoxCollider>()!.Enabled = false;
            o.Child(0).Get<BoxCollider>()!.Enabled = false;
        }
    }

    /// <summary>Puts every member of the cast into its family's panel, each at a place of its own to come back to.</summary>
    public void FillPanels(CastLinks links, TownTravel travel)
    {
        for (var i = 0; i < 7; i++)
        {
            var members = CastLooks.Cast.Where(m => m.Panel == Order[i]).ToList();
            for (var k = 0; k < members.Count; k++)
            {
                var m = members[k];
                var rig = CastLooks.RigOf(m.Rig);
                var x = (k - (members.Count - 1) / 2f) * 420;
                // A soft glow behind each waiting character sets it apart from the room it stands in front of.
                var glow = panels[i].Picture("picker-spot", (x, ShelfY + 220), $"{m.Name} glow");
                glow.Get<Image>()!.RaycastTarget = false;
                var home = panels[i].Node($"{m.Name} place", (x, ShelfY - rig.Feet.Y * CastBuilder.CharacterScale));
                var c = home.Character(m, (0, 0), links);
                if (m.UnlockedByVideo) Guest(c);
                travel.cast.Add(c);
                travel.homes.Add(home);
            }
        }
    }
}
