using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>A character's mouth: chews food held to it, eats bite-sized food away, and drinks from cups.</summary>
public sealed class PimbrookEating : Component
{
    const int DrinkingSound = 15;

    static PimbrookEating? _instance;

    public Sprite? Normal;
    public Sprite? Eating;
    public required Image StandLips;
    public Image? GlassesStand, hatStand, maskStand;
    public DragAndDropVessiq? TmpDrag;
    public GeneratePrefab? prefabScript;
    public bool printPos;
    public SceneObject? _abc;

    public static PimbrookEating? Instance => _instance;

    protected override void OnCreated() => _instance = this;

    protected override void OnStart()
    {
        TmpDrag = Objects.FindFirst<DragAndDropVessiq>();
        prefabScript = new GeneratePrefab();
        GameManager.Instance.b_gift_p_1 = false;
    }

    static bool IsFood(SceneObject o) => o.HasTag("CanEat") || o.HasTag("cone");

    bool CanEat()
    {
        var carried = TmpDrag!.draggedObject;
        if (carried == Owner.Parent) return false;
        if (Owner.GetInParent<PimbrookCharacters>() is not { inPanel: false }) return false;
        return carried is not null && carried != Owner && IsFood(carried);
    }

    protected override void OnTriggerBegin(Collider other) => Quietly(() => EatOrDrink(other.Owner));

    void EatOrDrink(SceneObject other)
    {
        if (IsFood(other) && CanEat())
        {
            if (other.Has<DestroyEatable>())
            {
                StartRoutine(EatingAnim());
                var food = other.Get<DestroyEatable>()!;
                food.Enabled = true;
                food.StartRoutine(food.destroy());
                GameManager.Instance.b_gift_p_1 = true;
            }
            else
            {
                other.Get<Animator>()!.Enabled = true;
                StartRoutine(EatingAnim());
            }
        }
        if (other.HasTag("Drink") && Owner.GetInParent<PimbrookCharacters>() is { inPanel: false }
            && TmpDrag!.draggedObject is { } carried && carried.HasTag("Drink"))
        {
            SoundManager.Instance?.PlayObjectsSounds(DrinkingSound);
            other.Get<CoffeeCups_WaterGlass>()?.ChangeSprite(2);
        }
    }

    protected override void OnTriggerEnd(Collider other) => Quietly(() => StopEating(other.Owner, null));

    // A mouth's troubles (a food without its parts, a character gone) are worth a note in the log, not an error.
    void Quietly(Action handle)
    {
        try { handle(); }
        catch (Exception e) { Log.Info($"{Owner.Path}: {e.Message}"); }
    }

    protected override void OnCollisionStay(Contact contact) => StopEating(contact.OtherObject, "else exit");

    void StopEating(SceneObject other, string? line)
    {
        // A food eaten up leaves the mouth as it goes: nothing is being eaten any more.
        if (other.IsDestroyed)
        {
            if (IsFood(other)) GameManager.Instance.b_gift_p_1 = false;
            StandLips.Sprite = Normal;
            return;
        }
        if (!IsFood(other) || !CanEat()) return;
        if (other.Get<DestroyEatable>() is { } eaten)
        {
            GameManager.Instance.b_gift_p_1 = false;
            eaten.StopRoutine(eaten.destroy);
            StandLips.Sprite = Normal;
            return;
        }
        StandLips.Sprite = Normal;
        other.Get<Animator>()!.Enabled = false;
        if (line is not null) Log.Info(line);
    }

    /// <summary>
    /// Readies the mouth's spawner for a copy of <paramref name="obj"/> at <paramref name="pos"/> and wakes the
    /// linked object: its box on, its picture fully shown, and renamed "abc". It makes no copy itself.
    /// </summary>
    public void generatePrefabs(SceneObject obj, SceneObject pos)
    {
        prefabScript!.prefabToGenerate = obj;
        prefabScript.posWhereToGenerate = pos;
        _abc!.Get<BoxCollider>()!.Enabled = true;
        _abc.Get<Image>()!.Color = Rgba.White;
        _abc.Name = "abc";
    }

    /// <summary>One chew of the lips.</summary>
    public IEnumerator<Wait> EatingAnim()
    {
        if (Eating is not null && Normal is not null)
        {
            StandLips.Sprite = Eating;
            yield return Wait.Seconds(0.5f);
            StandLips.Sprite = Normal;
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.NextFrame;
    }
}
