/*
 * Puts a character into beds and onto seats as its trigger meets them, on top of what
 * TownCharacter provides. A bed is tried when contact begins, a seat at every step the contact
 * lasts, so a character dragged over a seat sits down once it is let go. TempChair ties sitting to
 * standing: it keeps the seat whose box was switched off, and StandUp switches that box on again
 * and forgets the seat. FindDrag has to have filled TmpDrag before any of this, since Carried
 * reads it unchecked.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>A town character: blinks, dresses, holds things, lies down in beds and sits on seats.</summary>
public sealed class PimbrookCharacters : TownCharacter
{
    static readonly HashSet<string> BeachChairs =
        ["Beach_Chair1", "Beach_Chair2", "Beach_Chair3", "Beach_Chair4", "Beach_Chair5", "Beach_Chair6", "Beach_Chair7"];

    public DragAndDropVessiq? TmpDrag;

    protected override void FindDrag() => TmpDrag = Objects.FindFirst<DragAndDropVessiq>();

    bool Carried => TmpDrag!.draggedObject == Owner;

    protected override void OnTriggerBegin(Collider other) => Guard.Call(this, "bed rules", other.Owner, static (c, bed) => c.LieDown(bed));

    // Heard at every physics step for everything the character overlaps, so the call allocates nothing.
    protected override void OnTriggerStay(Collider other) => Guard.Call(this, "seat rules", other.Owner, static (c, seat) => c.SitDown(seat));

    void LieDown(SceneObject bed)
    {
        if (!bed.HasTag("Bed") || inPanel || Carried) return;
        // Carried was false just above, so whatever this clears is some other object and not the
        // character itself.
        TmpDrag!.draggedObject = null;
        if (expression_bar is { LocalScale.X: > 0 }) expression_bar.LocalScale = Vector3.Zero;
        // The new tag makes the HasTag test above fail for the next character, which keeps a
        // second sleeper out for as long as the bed is not tagged Bed again.
        bed.Tag = "temp";
        var tab = face.Get<tab_expressions>();
        var faceImage = face.Get<Image>()!;
        switch (bed.Name)
        {
            case "Bed1":
                if (kambal is not null) kambal.Enabled = true;
                PlaySleep(sleep1);
                CloseEyes();
                isSleeping = true;
                faceImage.Sprite = tab!.face5;
                eyes.Owner.LocalScale = new Vector3(1, 1, 0);
                break;
            // Takes everyone but Wolf, and Wolf too once Savetask5 is not 0. It must stand before
            // the plain Bed2 case, which is left with Wolf at 0 only.
            case "Bed2" when Owner.Name != "Wolf" || PreferenceStore.GetInt("Savetask5") != 0:
                if (kambal2_close is not null) kambal2_close.Enabled = false;
                if (kambal2_open is not null) kambal2_open.Enabled = true;
                PlaySleep(sleep2);
                CloseEyes();
                isSleeping = true;
                faceImage.Sprite = tab!.face5;
                eyes.Owner.LocalScale = new Vector3(1, 1, 0);
                break;
            case "Bed2":
                if (kambal2_close is not null) kambal2_close.Enabled = false;
                if (kambal2_open is not null) kambal2_open.Enabled = true;
                faceImage.Sprite = tab!.face6;
                faceImage.SetNativeSize();
                StopSleep(sleep2);
                OpenEyes();
                isSleeping = false;
                if (Owner.Get<BoxCollider>() is { } own) own.Enabled = false;
                if (Owner.Child(0).Get<BoxCollider>() is { } first) first.Enabled = false;
                break;
        }
        // From here on the steps run for any bed, so one whose name has no case still takes the
        // character in, without a change of blanket or face.
        Still();
        var spot = bed.Child(0);
        Owner.SetParent(spot, keepWorld: true);
        Owner.LocalPosition = spot.LocalPosition;
        Owner.LocalRotation = 0;
        Owner.LocalScale = new Vector3(0.5f, 0.5f, 0);
        isSleeping = true;
        CloseEyes();
    }

    void Still()
    {
        if (Owner.Get<Rigidbody>() is not { } body) return;
        body.GravityScale = 0;
        body.Velocity = Vector2.Zero;
    }

    void SitDown(SceneObject seat)
    {
        if (!seat.HasTag("Chair") || Carried || inPanel) return;
        if (seat.Name == "Beach_Swing")
        {
            Swing(seat);
            return;
        }
        // Going straight from one seat to another skips StandUp, so the former seat is opened here
        // before TempChair is overwritten. If it is the same seat, its box is switched off again
        // just below.
        TempChair?.Get<BoxCollider>()?.Enabled = true;
        TempChair = seat;
        Still();
        seat.Get<BoxCollider>()!.Enabled = false;
        TmpDrag!.IsSitOnChair = true;
        isSitting = true;
        // With a seat at Y 120, a Girl is placed at 220 and anyone else at 170.
        var raise = Owner.HasTag("Girl") ? 100 : 50;
        Owner.LocalPosition = new Vector3(seat.LocalPosition.X, seat.LocalPosition.Y + raise, 0);
        SittingLooks();
        // A seated character's feet lift off the floor on every seat, so its shoes go up with them.
        SittingShoes();
        // Other seats are done here and the character keeps its parent; the beach chairs go on to
        // make it their child.
        if (!BeachChairs.Contains(seat.Name)) return;

        seat.Get<BoxCollider>()!.Enabled = false;
        if (face.Get<Button>() is { } faceButton) faceButton.Enabled = false;
        if (expression_bar is { LocalScale.X: > 1 }) expression_bar.LocalScale = Vector3.Zero;
        itemPicker.Owner.LocalPosition = HandAt(ChildBeachChair, GrownBeachChair);
        // Chairs 4 and 3 tip their parent object, not themselves, in opposite directions, so both
        // need a parent.
        if (seat.Name == "Beach_Chair4") Tweener.LocalRotate(seat.Parent!, -25, 0.5f).Ease(Ease.OutBounce);
        if (seat.Name == "Beach_Chair3") Tweener.LocalRotate(seat.Parent!, 25, 0.5f).Ease(Ease.OutBounce);
        // A boat seat brings its own place and scale for children and grown-ups, and returns
        // before the plain chair's placing below can overwrite them.
        if (seat.Get<BoatController>() is { } boatSeat)
        {
            Owner.SetParent(seat, keepWorld: true);
            Owner.SetAsFirstSibling();
            boat = boatSeat;
            Owner.LocalPosition = IsChild ? boatSeat.childPosition : boatSeat.parentPosition;
            Owner.LocalScale = IsChild ? boatSeat.childScale : boatSeat.parentScale;
            return;
        }
        Owner.SetParent(seat, keepWorld: true);
        // The seat is the parent by now, so this small offset from it replaces the raise of 50 or
        // 100 given earlier.
        Owner.LocalPosition = new Vector3(0, Owner.HasTag("Girl") ? 15 : 20, 0);
        Owner.LocalRotation = 0;
    }

    void SittingShoes()
    {
        if (shoes is null) return;
        shoes.Sprite = sittingshoe;
        shoes.SetNativeSize();
        shoes.Owner.LocalPosition = SittingShoesAt;
    }

    void SittingLooks()
    {
        // The frock is asked first, so with both garments enabled only the frock changes; Swing
        // asks for the trousers first.
        if (frog is { Enabled: true })
        {
            frog.Sprite = IsHolding ? sittingFrogHolding : sittingFrog;
            if (bodymale is not null) bodymale.Sprite = sittingbody;
        }
        else if (pant.Enabled)
        {
            // Trousers have one sitting look, free hand or not; only a frock changes with the hand.
            pant.Sprite = sittingPant;
            if (bodymale is not null) bodymale.Sprite = sittingbody;
        }
    }

    void Swing(SceneObject swing)
    {
        // Only children swing, and a name containing "adult" in lower case rules a character out
        // even then.
        if (!IsChild || Owner.Name.Contains("adult")) return;
        TempChair = swing;
        Still();
        swing.Get<BoxCollider>()!.Enabled = false;
        TmpDrag!.IsSitOnChair = true;
        isSitting = true;
        if (pant.Enabled)
        {
            pant.Sprite = sittingPant;
            pant.SetNativeSize();
        }
        else if (frog is { Enabled: true })
        {
            frog.Sprite = IsHolding ? sittingFrogHolding : sittingFrog;
            frog.SetNativeSize();
        }
        SittingShoes();
        // No position is set, so the character swings from where it was let go.
        Owner.SetParent(swing, keepWorld: true);
    }

    /// <summary>Stands up from a seat when the character is lifted off it.</summary>
    public override void ChairColliderOn() => Guard.Call(this, nameof(ChairColliderOn), static c => c.StandUp());

    void StandUp()
    {
        if (face.Get<Button>() is { } faceButton) faceButton.Enabled = true;
        StandingShoes();
        // The face button and standing shoes come back on any call, but the seat is given up only
        // while the character itself is being dragged. A call at any other time leaves it sitting,
        // with TempChair kept.
        if (TempChair is null || inPanel || !Carried) return;
        TempChair.Get<BoxCollider>()!.Enabled = true;
        isSitting = false;
        TempChair = null;
        TmpDrag!.IsSitOnChair = false;
        if (pant.Enabled)
        {
            pant.Sprite = normalPant;
            pant.SetNativeSize();
            if (bodymale is not null) bodymale.Sprite = standingbody;
            babyhand?.Owner.Show();
        }
        else if (frog is { Enabled: true })
        {
            frog.Sprite = IsHolding ? normalFrogHolding : normalFrog;
            frog.SetNativeSize();
            // A full hand only needs the standing body; with a free hand the body and the baby
            // hand are shown again.
            if (IsHolding) bodymale!.Sprite = standingbody;
            else
            {
                bodymale?.Owner.Show();
                babyhand?.Owner.Show();
            }
        }
        // Undoes the hand position that a beach chair set.
        itemPicker.Owner.LocalPosition = HandAt(ChildStoodUp, GrownStoodUp);
    }

    void StandingShoes()
    {
        if (shoes is null) return;
        shoes.Sprite = standingshoes;
        shoes.SetNativeSize();
        shoes.Owner.LocalPosition = StandingShoesAt;
    }
}
