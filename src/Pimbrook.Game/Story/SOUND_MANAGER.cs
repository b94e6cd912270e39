using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Story;

/// <summary>
/// The guard of a dialog canvas: while the dialog is up the room's sounds are quiet, its pop-ups and the
/// character panels are put away and one stray "unlock" pop-up is kept from showing; when it goes, the sounds
/// come back and the story's dialog refreshes the task hints.
/// </summary>
public sealed class SOUND_MANAGER : Component
{
    const float FirstCheck = 0.1f, CheckEvery = 1;
    const string StoryDialog = "Dialoug_Canvas1";

    public AudioSource?[] sounds = [];
    public SceneObject[] popups = [];
    public SceneObject? unlock;
    public SceneObject? charbtn;
    public DragAndDropVessiq? drag;

    protected override void OnEnabled()
    {
        popups = Objects.FindAllWithTag("popup").ToArray();
        charbtn?.Get<ChacterPopupController>()?.instant_disable();
        foreach (var s in sounds) s?.Stop();
        foreach (var p in popups) p.Hide();
        // A carry in progress is left alone; a drag that lost its thing is cleared, so the finger is free again.
        if (drag is not null && drag.draggedObject.IsGone())
        {
            drag.draggedObject = null;
            drag.draggingItem = false;
        }
        InvokeRepeatedly(checkingpop_appear, FirstCheck, CheckEvery);
    }

    public void checkingpop_appear()
    {
        unlock = Objects.FindWithTag("unlock");
        if (unlock is not { IsActive: true }) return;
        unlock.Hide();
        CancelInvoke(checkingpop_appear);
    }

    protected override void OnDisabled()
    {
        CancelInvoke(checkingpop_appear);
        foreach (var s in sounds)
            if (!s.IsGone() && !s!.IsPlaying) s.Play();
        if (Owner.Name == StoryDialog) hintbtn_controller.instance?.hintbtn_control();
    }
}
