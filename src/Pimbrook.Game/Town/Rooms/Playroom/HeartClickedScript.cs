using System.Globalization;
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>A heart to tap: it adds one to the saved heart count, shows the count and goes.</summary>
public sealed class HeartClickedScript : Component
{
    public void HeartClicked()
    {
        var coins = PreferenceStore.GetInt("Coins", 0) + 1;
        PreferenceStore.SetInt("Coins", coins);
        Log.Info("you need To  UpdateTextBox Value");
        if (Objects.Find("HeartBg") is { ChildCount: > 0 } bar && bar.Child(0).Get<Label>() is { } label)
            label.Value = coins.ToString(CultureInfo.InvariantCulture);
        Owner.Destroy();
    }
}
