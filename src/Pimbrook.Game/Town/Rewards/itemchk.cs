using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>A gift-wrapped toy: locked it shows only its wrap; unlocked it opens the wrap once, then shows the toy for good.</summary>
public sealed class itemchk : Component
{
    public const string Unrevealed = "Untagged";

    /// <summary>Key of the unlocked flag (1 = unlocked).</summary>
    public required string savestring;

    /// <summary>Key of the gift-opened flag (1 = the wrap has been opened).</summary>
    public required string giftopens;

    /// <summary>The wrap over the toy; its child 1 holds the opening's sparkle and sound.</summary>
    public required SceneObject gb;

    SceneObject Content => Owner.Child(0);

    public bool ItemUnlocked() => PreferenceStore.GetInt(savestring) == 1;

    bool WrapOpened() => PreferenceStore.GetInt(giftopens) == 1;

    protected override void OnEnabled() => Refresh(atOnce: true);

    public void custom_start() => Refresh(atOnce: false);

    void Refresh(bool atOnce)
    {
        if (!ItemUnlocked())
        {
            Content.Hide();
            return;
        }
        if (!WrapOpened())
        {
            InvokeLater(opengift, 1);
            return;
        }
        gb.Hide();
        if (atOnce) w8s();
        else InvokeLater(w8s, 0.5f);
    }

    public void unlock()
    {
        PreferenceStore.SetInt(savestring, 1);
        Log.Info("insavestring");
        if (WrapOpened())
        {
            Log.Info("ingiftopens");
            gb.Hide();
            Content.Show();
            Owner.Tag = Unrevealed;
            InvokeLater(w8s, 0.3f);
            return;
        }
        Log.Info("inselse");
        InvokeLater(opengift, 0.2f);
    }

    public void w8()
    {
        gb.Hide();
        InvokeLater(w8s, 0.5f);
    }

    void w8s()
    {
        Content.Show();
        Owner.Tag = Unrevealed;
    }

    void opengift()
    {
        Log.Info("instartcortine");
        StartRoutine(start_anim());
    }

    IEnumerator<Wait> start_anim()
    {
        Log.Info("infirst");
        Log.Info("insecond");
        if (gb.ChildCount > 1 && gb.Child(1) is var burst && burst.Get<ParticleEmitter>() is { } sparkle)
        {
            Log.Info("in gift");
            sparkle.Play();
            burst.Get<AudioSource>()?.Play();
        }
        yield return Wait.Seconds(0.6f);
        gb.Hide();
        InvokeLater(w8s, 0.3f);
        PreferenceStore.SetInt(giftopens, 1);
    }
}
