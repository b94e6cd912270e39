/*
 * Counts seconds in a room and, at the end of each cycle, warns the player and advances the ad
 * cadence. StartCounting runs counts every second; counts stops itself and schedules ad_play,
 * which calls checking_counter on the "ad_sequence" object and schedules StartCounting again.
 * Flowers and fruits have separate counters that open their hint panels. Disabling the component
 * zeroes the counters and cancels the repeating counts.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>
/// The room ad timer: every 51 s a warning panel, 3.1 s later a cadence step; it also shows the banner, offers
/// the exit panel on the back key and opens two hint panels after ten counts.
/// </summary>
public sealed class timer_for_ad : Component
{
    public const int CycleSeconds = 50;
    const float WarningSeconds = 3.1f;
    const int HintCount = 10;

    public static timer_for_ad? instance;

    public int counter;
    public int fruitcounter, flower_counter;
    public SceneObject? fruit_panel, flower_panel;
    public SceneObject? ad_panel;
    public SceneObject? exit_panel;
    public IPing? pings;

    protected override void OnEnabled()
    {
        instance = this;
        InvokeLater(ShowBanner, 1);
    }

    void ShowBanner() => AssignAdIds_KX.instance?.ShowBanner();

    protected override void OnStart() => StartCounting();

    void StartCounting()
    {
        counter = 0;
        // Cancelling first keeps a restart from leaving two repeating counts running, which would
        // double the pace.
        CancelInvoke(counts);
        InvokeRepeatedly(counts, 1, 1);
    }

    void counts()
    {
        try
        {
            counter++;
            ad_panel = Objects.FindWithTag("ad_panel");
            // Count 50 still returns and count 51 goes on. With the 3.1 second warning and the 1
            // second pause before restarting, a full cycle takes about 55.1 seconds.
            if (counter <= CycleSeconds) return;
            counter = 0;
            CancelInvoke(counts);
            // Only the warning depends on the network; ad_play is scheduled either way, so an
            // offline cycle still advances the cadence.
            if (Application.InternetReachability != NetworkReachability.None)
            {
                ad_panel!.LocalScale = new Vector3(1, 1, 0);
                ad_panel.Get<Animator>()?.Enabled = true;
            }
            InvokeLater(ad_play, WarningSeconds);
        }
        catch (Exception e)
        {
            Log.Info(e.Message);
            // After an exception the count stops instead of failing again every second.
            CancelInvoke(counts);
        }
    }

    void ad_play()
    {
        try
        {
            counter = 0;
            // The panel is put away by zero scale, matching the way counts reveals it.
            ad_panel!.LocalScale = Vector3.Zero;
            if (ad_panel.Get<Animator>() is { } animator)
            {
                animator.Enabled = false;
                animator.Rebind();
            }
            Objects.Find(ads_sequence.ObjectName)!.Get<ads_sequence>()!.checking_counter();
            InvokeLater(StartCounting, 1);
        }
        catch (Exception e)
        {
            Log.Info(e.Message);
        }
    }

    protected override void OnFrame()
    {
        if (Input.KeyUp("Escape")) exit_panel?.Show();
    }

    public void yes_click() => World.Require().RequestQuit();

    public void start_collecting_flower()
    {
        if (PreferenceStore.GetInt("SaveTask3") == 1)
            InvokeRepeatedly(counting_for_flowers, 1, 1);
    }

    void counting_for_flowers()
    {
        flower_counter++;
        // Nine counts return early; the tenth, about ten seconds after the start, ends the
        // repetition and opens the panel.
        if (flower_counter < HintCount) return;
        CancelInvoke(counting_for_flowers);
        flower_counter = 0;
        flower_panel?.Show();
    }

    public void counting_for_fruits()
    {
        fruitcounter++;
        if (fruitcounter < HintCount) return;
        CancelInvoke(counting_for_fruits);
        fruitcounter = 0;
        fruit_panel?.Show();
    }

    public void again_counting_start() { }

    protected override void OnDisabled()
    {
        counter = 0;
        fruitcounter = 0;
        flower_counter = 0;
        CancelInvoke(counts);
        CancelInvoke(counting_for_fruits);
        CancelInvoke(counting_for_flowers);
    }
}
