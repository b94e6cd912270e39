namespace Pimbrook.Game.Town;

/// <summary>Flags the town shares across scenes: whether a food is being eaten away bite by bite at a mouth.</summary>
public sealed class GameManager
{
    static GameManager? instance;

    public static GameManager Instance => instance ??= new GameManager();

    public bool b_gift_p_1;
}
