using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>A shooter menu panel: the ship panel of the hangar, or the pause, win and lose menus of a level.</summary>
public sealed class Menu : Component
{
    public SceneObject?[] Selects = new SceneObject?[5];
    public SceneObject?[] Gems = new SceneObject?[6];
    public Label? Levelscore;
    public Label? Gemscore;
    public Manage? Manage;
    public SceneObject? Nextlevelbutton, Againbutton;
    public Label? Levelcomplete;

    // On creation rather than at start, so that a menu copied into play never shows a frame outside its canvas.
    protected override void OnCreated()
    {
        Manage = ShooterObjects.FindManage();
        if (Objects.Find("Canvas") is { } canvas && Owner.Parent != canvas) Owner.SetParent(canvas, keepWorld: false);
        Owner.LocalScale = new System.Numerics.Vector3(1, 1, 1);
        if (Manage is null) return;
        if (Levelcomplete is not null) Levelcomplete.Value = "Level " + Manage.Level + " complete";
        if (Levelscore is not null) Levelscore.Value = "Score : " + Manage.Score;
        if (Gemscore is not null) Gemscore.Value = "Gem Score : " + Manage.Gem;
    }

    /// <summary>A panel shown again after another was open shows the ship and gems as they are now.</summary>
    protected override void OnEnabled()
    {
        if (Manage is null) return;
        ShowSelectplayer();
        ShowGem();
    }

    public void ShowSelectplayer()
    {
        Manage ??= ShooterObjects.FindManage();
        if (Manage is null) return;
        if (Manage.Player is >= 1 and <= 5)
            for (var i = 0; i < Selects.Length; i++)
                Selects[i]?.SetActive(i == Manage.Player - 1);
        for (var ship = 2; ship <= 5; ship++)
            if (Manage.Owns(ship) && Gems[ship] is { } badge)
            {
                badge.Destroy();
                Gems[ship] = null;
            }
    }

    public void ShowGem()
    {
        Manage ??= ShooterObjects.FindManage();
        if (Gemscore is not null && Manage is not null) Gemscore.Value = "Gem Score : " + Manage.Gem;
    }
}
