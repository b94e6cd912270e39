using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>The shooter's heads-up display: the ship's life bar and the level's score.</summary>
public sealed class Barlife : Component
{
    public Slider? Myslider;
    public Label? Scorelevel;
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
        if (Scorelevel is not null && Manage is not null) Scorelevel.Value = "SCORE : " + Manage.Score;
    }
}
