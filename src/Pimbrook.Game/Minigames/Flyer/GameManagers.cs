using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Pimbrook.Engine;
using Tarnhollow;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>
/// Runs a flight: its state, the spawners of rockets and items, the score tick, the sky's colour cycle, the
/// music, and the pools that rockets, bangs, coins and shields come from and go back to.
/// </summary>
public sealed class GameManagers : Component
{
    public static GameManagers? Instance;

    /// <summary>Raised with the new state each time it changes.</summary>
    public static event Action<GameState> GameStateChanged = static _ => { };

    /// <summary>Set by the first game over; from then on the flyer starts flying without its title screen.</summary>
    public static bool isRestart;

    public int maxActiveMissile = 5;
    public int maxActiveCoins = 5;
    public int maxActiveShields = 5;
    public float coinFrequency = 0.6f;
    public float shieldFrequency = 0.2f;
    public float colorLerpTime = 20;
    public float minSpamMissileDelay = 0.5f;
    public float maxSpamMissileDelay = 2;
    public int timeToAddMissiles = 30;
    public float reviveCountDownTime = 4;

    public List<Rgba> backgroundColors = [];
    public required SceneObject missileExplosionPrefab;
    public required SceneObject coinPrefab;
    public required SceneObject shieldPrefab;
    public List<SceneObject> missiles = [];

    GameState gameState = GameState.GameOver;
    public List<MissileController> listMissilesControl = [];
    public List<SceneObject> listMissileExplosion = [];
    public List<SceneObject> listCoin = [];
    public List<SceneObject> listShield = [];

    public GameState GameState
    {
        get => gameState;
        private set
        {
            if (gameState == value) return;
            gameState = value;
            GameStateChanged(value);
        }
    }

    protected override void OnCreated() => Singletons.TakeOver(ref Instance, this);

    protected override void OnDestroyed() => Singletons.Leave(ref Instance, this);

    // The flight's code is compiled and its pieces first used once a run, while the title shows.
    static bool rehearsed;

    protected override void OnStart()
    {
        Screen.TargetFrameRate = 60;
        ScoreManager.Instance?.Reset();
        if (!rehearsed && !isRestart) Rehearse();
        PrepareGame();
    }

    /// <summary>
    /// Without this the first minute of the first flight pays for compiling each piece of code the first time it
    /// runs (the first rocket of each kind, the first burst, the first coin). While the title shows, the flight's
    /// code is compiled on another thread, and one rocket of each kind, a coin and a shield are woken far off the
    /// view: a rocket that wakes before the flight bursts at its first step, so the burst's code runs too. They go
    /// back to their pools hidden, where the flight finds them.
    /// </summary>
    void Rehearse()
    {
        rehearsed = true;
        Task.Run(CompileFlight);
        var far = new Vector3(1000, 1000, 0);
        for (var kind = 0; kind < missiles.Count; kind++)
            if (GetMisile(kind) is { } m) m.Position = far + new Vector3(kind * 10, 0, 0);
        GetCoin().Position = far - new Vector3(20, 0, 0);
        GetShield().Position = far - new Vector3(40, 0, 0);
        InvokeLater(PutItemsBack, 0.1f);
    }

    void PutItemsBack()
    {
        foreach (var list in (ReadOnlySpan<List<SceneObject>>)[listCoin, listShield])
            foreach (var item in list)
                if (GameState == GameState.Prepare) item.Hide();
    }

    static void CompileFlight()
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var types = typeof(GameManagers).Assembly.GetTypes().Where(static t => t.Namespace is "Pimbrook.Game.Minigames.Flyer" or "Tarnhollow");
        foreach (var type in types.Append(typeof(ParticleEmitter)))
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(all))
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            foreach (var ctor in type.GetConstructors(all))
                if (ctor.GetMethodBody() is not null) RuntimeHelpers.PrepareMethod(ctor.MethodHandle);
        }
    }

    public void PrepareGame()
    {
        GameState = GameState.Prepare;
        if (isRestart) PlayingGame();
    }

    public void PlayingGame()
    {
        // A second call while flying (a continue after a revive that never ended) must not add a second set of spawners.
        StopRoutine(SpawnMissiles);
        StopRoutine(SpawnItems);
        StopRoutine(TickScore);
        StopRoutine(CycleBackground);
        GameState = GameState.Playing;
        StartBackgroundMusic(0.5f);
        StartRoutine(SpawnMissiles());
        StartRoutine(SpawnItems());
        StartRoutine(TickScore());
        StartRoutine(CycleBackground());
    }

    public void Revive()
    {
        GameState = GameState.Revive;
        StopBackgroundMusic(0.5f);
    }

    public void GameOver()
    {
        GameState = GameState.GameOver;
        StopBackgroundMusic(0.5f);
        isRestart = true;
    }

    public void SetContinueGame() => PlayingGame();

    public void StartBackgroundMusic(float delay) => StartRoutine(MusicStart(delay));

    public void StopBackgroundMusic(float delay) => StartRoutine(MusicStop(delay));

    public void LoadScene(string sceneName, float delay) => StartRoutine(LoadAfter(sceneName, delay));

    IEnumerator<Wait> LoadAfter(string sceneName, float delay)
    {
        yield return Wait.Seconds(delay);
        Scenes.Load(sceneName);
    }

    IEnumerator<Wait> MusicStart(float delay)
    {
        yield return Wait.Seconds(delay);
        if (SoundManagerss.Instance is { background.clip: not null } s) s.PlayMusic(s.background, loop: true);
    }

    IEnumerator<Wait> MusicStop(float delay)
    {
        yield return Wait.Seconds(delay);
        if (SoundManagerss.Instance is { background.clip: not null } s) s.StopMusic();
    }

    IEnumerator<Wait> SpawnMissiles()
    {
        while (GameState == GameState.Playing)
        {
            yield return Wait.Seconds(Rand.Range(minSpamMissileDelay, maxSpamMissileDelay));
            // The state is not tested again here: a flight that ended during the wait gets one more rocket, which bursts at once.
            if (Objects.FindAll<MissileController>().Count >= maxActiveMissile) continue;
            var points = ListPosition();
            var at = points[Rand.Range(0, points.Length)];
            var score = ScoreManager.Instance?.Score ?? 0;
            var kinds = Math.Min((int)MathF.Floor(score / (float)timeToAddMissiles) + 1, missiles.Count);
            var kind = Rand.Range(0, kinds);
            if (GetMisile(kind) is { } missile) missile.Position = new Vector3(at, 0);
        }
    }

    IEnumerator<Wait> SpawnItems()
    {
        Rand.SeedFromClock();
        while (GameState == GameState.Playing)
        {
            SceneObject? item = null;
            if (Rand.Value <= coinFrequency)
            {
                if (CountActive(ItemType.Coin) < maxActiveCoins) item = GetCoin();
            }
            else if (Rand.Value <= shieldFrequency)
            {
                if (CountActive(ItemType.Shield) < maxActiveShields) item = GetShield();
            }
            if (item is not null && PlayerController.Instance is { } player)
            {
                var ahead = player.FlyingDirection.LengthSquared() > 0 ? Vector2.Normalize(player.FlyingDirection) : Vector2.Zero;
                item.Position = new Vector3(player.Owner.Position2 + ahead * 15, 0);
            }
            yield return Wait.Seconds(1.5f);
        }
    }

    static int CountActive(ItemType type)
    {
        var n = 0;
        foreach (var item in Objects.FindAll<ItemController>())
            if (item.itemType == type) n++;
        return n;
    }

    IEnumerator<Wait> TickScore()
    {
        while (GameState == GameState.Playing)
        {
            yield return Wait.Seconds(1);
            ScoreManager.Instance?.AddScore(1);
        }
    }

    IEnumerator<Wait> CycleBackground()
    {
        Rand.SeedFromClock();
        if (backgroundColors.Count == 0) yield break;
        var index = Rand.Range(0, backgroundColors.Count);
        while (GameState != GameState.GameOver)
        {
            var from = backgroundColors[index];
            index = (index + 1) % backgroundColors.Count;
            var to = backgroundColors[index];
            for (var t = 0f; t < colorLerpTime;)
            {
                t += Time.DeltaTime;
                if (Camera.Main is { } cam) cam.Background = Rgba.Lerp(from, to, MathF.Min(t / colorLerpTime, 1));
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>The four spawn points just outside the corners of the view, where the camera is now.</summary>
    public Vector2[] ListPosition()
    {
        var cam = Camera.Main;
        if (cam is null) return [Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero];
        return
        [
            cam.ViewportToWorld(new Vector2(-0.1f, -0.1f)),
            cam.ViewportToWorld(new Vector2(-0.1f, 1.1f)),
            cam.ViewportToWorld(new Vector2(1.1f, -0.1f)),
            cam.ViewportToWorld(new Vector2(1.1f, 1.1f)),
        ];
    }

    public SceneObject? GetMisile(int difficultyIndex)
    {
        foreach (var m in listMissilesControl)
            if (!m.Owner.ActiveSelf && m.difficultyIndex == difficultyIndex)
            {
                m.Owner.Show();
                return m.Owner;
            }
        var template = missiles.FirstOrDefault(t => t.Get<MissileController>()?.difficultyIndex == difficultyIndex);
        if (template is null) return null;
        var made = Make(template);
        listMissilesControl.Add(made.Get<MissileController>()!);
        return made;
    }

    public SceneObject GetMissileExplosion() => Take(listMissileExplosion, missileExplosionPrefab);

    public SceneObject GetCoin() => Take(listCoin, coinPrefab);

    public SceneObject GetShield() => Take(listShield, shieldPrefab);

    public void PlayMissileExplosion(Vector2 pos)
    {
        var bang = GetMissileExplosion();
        bang.Position = new Vector3(pos, 0);
        bang.Get<ParticleController>()?.StartExposion();
    }

    static SceneObject Take(List<SceneObject> list, SceneObject template)
    {
        foreach (var o in list)
            if (!o.ActiveSelf)
            {
                o.Show();
                return o;
            }
        var made = Make(template);
        list.Add(made);
        return made;
    }

    static SceneObject Make(SceneObject template)
    {
        var made = Objects.Copy(template);
        made.Position = Vector3.Zero;
        made.Rotation = 0;
        made.Show();
        return made;
    }
}
