using System.Globalization;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>The shooter's heads-up display: the ship's life bar and the level's score.</summary>
public sealed class Barlife : Component
{
    public Slider? Myslider;
    public Label? Scorelevel;

    /// <summary>Labels that draw the score's digits one each after a "SCORE :" of their own; <see cref="Scorelevel"/> then only holds the line.</summary>
    public Label[] ScoreDigits = [];

    /// <summary>The "SCORE :" drawn before the digits, put away with them when a score has more digits than slots.</summary>
    public Label? ScorePrefix;
    public Manage? Manage;

    protected override void OnStart()
    {
        Manage = ShooterObjects.FindManage();
        Myslider = Owner.Get<Slider>();
        if (Manage is null) return;
        Manage.Life = 100;
        Manage.Score = 0;
        Showbarlife();
        ShowScore();
    }

    public void Showbarlife()
    {
        if (Myslider is not null && Manage is not null) Myslider.Value = Manage.Life / 100;
    }

    public void ShowScore()
    {
        if (Scorelevel is null || Manage is null) return;
        var digits = Manage.Score.ToString(CultureInfo.InvariantCulture);
        Scorelevel.Value = "SCORE : " + digits;
        // A kill redraws the digits that changed, not the whole line.
        if (ScoreDigits.Length > 0 && ScorePrefix is not null) ScorePrefix.Enabled = GlyphSlots.Show(Scorelevel, ScoreDigits, digits);
    }
}
