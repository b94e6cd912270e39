using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>
/// The track puzzle: each train part dropped on the track shows in its place; the third one puffs the engine's
/// smoke with its sound, earns the achievement, and then wakes the engine's button.
/// </summary>
public sealed class patri_col : Component
{
    public int count;
    public required SceneObject part1, part2, part3;
    public required ParticleEmitter smoke;

    protected override void OnTriggerBegin(Collider other)
    {
        var piece = other.Owner;
        if (!piece.HasTag("train_parts")) return;
        count += 1;
        switch (piece.Name)
        {
            case "part11": part1.Show(); break;
            case "part22": part2.Show(); break;
            case "part33": part3.Show(); break;
        }
        if (count == 3)
        {
            AchievementUpdater.Instance?.Add("Train Puzzle", 50);
            Puff(true);
            InvokeLater(delay, 4);
        }
        piece.Hide();
        Log.Info("train" + count);
    }

    public void delay()
    {
        Puff(false);
        if (part1.Get<Button>() is { } button) button.Enabled = true;
    }

    /// <summary>The engine's button: smoke and sound on, or off again.</summary>
    public void playtrain() => Puff(!smoke.IsPlaying);

    void Puff(bool on)
    {
        var sound = smoke.Get<AudioSource>();
        if (on)
        {
            smoke.Play();
            sound?.Play();
        }
        else
        {
            smoke.Stop();
            sound?.Stop();
        }
    }
}
