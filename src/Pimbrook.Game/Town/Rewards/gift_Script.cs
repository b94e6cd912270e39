using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>The gift box of the star bar: after the sixth star it gathers the shown area's wrapped toys and, opened, unwraps one of them.</summary>
public sealed class gift_Script : Component
{
    const string TownScene = "GamePlay";
    const string CycleKey = "CycleComplete";
    const float CheckSeconds = 0.1f;
    const float StarScale = 1.4f;
    static readonly int[] AreasWithGifts = [0, 1, 2, 3, 4, 5, 7];

    public static gift_Script? instance;

    /// <summary>The shut box, tapped to open it.</summary>
    public required SceneObject closegiftbox;

    /// <summary>The open box.</summary>
    public required SceneObject giftbox;

    /// <summary>Shown while the box is out.</summary>
    public required SceneObject col;

    public SceneObject[] items = [];
    public List<SceneObject> stars = [];
    public List<SceneObject> chk_pos = [];
    public List<SceneObject> MyList = [];
    public int randomno;
    public bool flag;
    public bool chk;

    SceneObject? revealed;

    protected override void OnEnabled()
    {
        instance = this;
        Scenes.Loaded += SceneShown;
    }

    protected override void OnDisabled() => Scenes.Loaded -= SceneShown;

    // Kept across scenes, the box belongs to the town: a box waiting to be opened is neither seen nor
    // touched in any other scene, and when the child comes back it looks again for the toys of the town built anew.
    void SceneShown(Scene scene)
    {
        var town = scene.Name == TownScene;
        if (Owner.Get<CanvasGroup>() is { } group)
        {
            group.Alpha = town ? 1 : 0;
            group.Interactable = group.BlocksRaycasts = town;
        }
        if (town && col.ActiveSelf) update_list();
    }

    protected override void OnStart()
    {
        Look();
        if (!chk)
        {
            InvokeLater(resetpos, 0.5f);
            reset_bar();
        }
        if (items.Length == 0 && Scenes.ActiveIndex != 0) HideStars();
    }

    // The box is kept across scenes, so the stars and slots it works on are looked up again in the scene shown.
    void Look()
    {
        stars = Objects.FindAllWithTag("star");
        chk_pos = Objects.FindAllWithTag("chk_pos");
    }

    public void update_list()
    {
        CancelInvoke(checking);
        InvokeRepeatedly(checking, CheckSeconds, CheckSeconds);
    }

    public void stop_checking() => CancelInvoke(checking);

    // The check goes on until the shown area has something wrapped: in area 6, or where everything is
    // unwrapped, the box waits shut, and opens once the child is in an area with a toy left to give.
    void checking()
    {
        if (Scenes.ActiveName != TownScene || scene_load_order.instance is not { } order || order.IsGone()) return;
        foreach (var k in AreasWithGifts)
        {
            if (!order.scenes[k].IsActive) continue;
            items = [.. Objects.FindAllWithTag("scene" + k)];
            if (items.Length > 0) CancelInvoke(checking);
            else HideStars();
            return;
        }
    }

    void HideStars()
    {
        if (star_gotopos.instance is { } any && !any.IsGone()) Named.ScaleAll(any.star, 0);
        if (Objects.FindWithTag("flying_star") is { } flying) Named.Scale(flying, 0);
    }

    public void reset_bar()
    {
        Look();
        Named.ScaleAll(chk_pos, 0);
    }

    public void gift_box()
    {
        MyList.Clear();
        var cycleDone = PreferenceStore.GetInt(CycleKey) == 1;
        foreach (var item in items)
        {
            if (!Givable(item)) continue;
            if (cycleDone)
            {
                Log.Info("True");
                MyList.Add(item);
            }
            else if (item.Get<itemchk>() is { } lockable && !lockable.ItemUnlocked()) MyList.Add(item);
        }
        flag = false;
        if (MyList.Count == 0)
        {
            // Nothing here to give: the box stays shut and only wiggles, so it never opens empty.
            Tweener.Punch(closegiftbox, ShakeKind.Rotation, new Vector3(0, 0, 14), 0.5f);
            Named.Ring("gift_press");
            return;
        }
        if (!cycleDone) chk = true;

        Named.Scale(closegiftbox, 0);
        Named.Ring("gift_press");
        Named.Scale(giftbox, 0.8f);
        Owner.Get<Animation>()?.Play();

        randomno = Rand.Range(0, MyList.Count);
        Reveal(MyList[randomno]);
        if (MyList.Count == 1) PreferenceStore.SetInt(CycleKey, 1);
    }

    // A toy can be given while it stands wrapped in the room shown: an area's list may hold toys of an area
    // left since, or toys unwrapped since the list was made.
    static bool Givable(SceneObject item) => !item.IsGone() && item.IsActive && item.Tag.StartsWith("scene", StringComparison.Ordinal);

    void Reveal(SceneObject item)
    {
        Log.Info("inssssssss");
        item.Get<itemchk>()?.unlock();
        Tweener.LocalMoveY(item, 170, 0.5f).Ease(Ease.OutBack);
        revealed = item;
        InvokeLater(w8btnebale, 1);
        flag = true;
        InvokeLater(resetpos, 5);
        reset_bar();
        star_gotopos.counter = -1;
    }

    void w8btnebale()
    {
        if (revealed is not { } item || item.IsGone()) return;
        Log.Info(item.Path);
        if (item.Get<Image>() is { } image) image.RaycastTarget = true;
        if (item.Get<Button>() is { } button) button.Interactable = true;
        item.LocalScale = new Vector3(2, 1.5f, 1);
    }

    public void resetpos()
    {
        Look();
        Named.ScaleAll(stars, StarScale);
        Named.SetButtons(stars, true);
    }

    public void zerostar()
    {
        Look();
        Named.ScaleAll(stars, 0);
    }

    public void box_open()
    {
        if (closegiftbox.Get<Image>() is { } image) image.RaycastTarget = false;
        Named.Scale(closegiftbox, 0);
        col.Show();
        giftbox.Show();
        InvokeLater(w8_sound, 0.4f);
    }

    void w8_sound() => Named.Ring("gift_pop");

    public void closebox() => Named.Scale(closegiftbox, 0);

    public void reset_box()
    {
        if (Objects.Find("shine12") is { } shine) Named.Scale(shine, 0);
        Named.Scale(giftbox, 0);
        Named.Scale(closegiftbox, 0);
        col.Hide();
        if (closegiftbox.Get<Image>() is { } image) image.RaycastTarget = true;
        if (closegiftbox.Get<Button>() is { } button) button.Interactable = true;
    }
}
