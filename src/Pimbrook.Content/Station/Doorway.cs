using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Station;

/// <summary>A way out of a station room: its panels slide apart or its lid spins open with a hiss, and a moment later the child goes through.</summary>
public sealed class Doorway : Component
{
    const float Slide = 110, Seconds = 0.5f;

    public SceneObject? left, right, lid;
    public LoadNewScene? go;
    public AudioSource? hiss;
    bool opening;

    public void Open()
    {
        if (opening) return;
        opening = true;
        hiss?.Play();
        if (left is not null) Tweener.LocalMoveX(left, left.LocalPosition.X - Slide, Seconds).Ease(Ease.OutSine);
        if (right is not null) Tweener.LocalMoveX(right, right.LocalPosition.X + Slide, Seconds).Ease(Ease.OutSine);
        if (lid is not null)
        {
            Tweener.RotateByTurns(lid, 0.5f, Seconds).Ease(Ease.InSine);
            Tweener.Scale(lid, 0, Seconds).Ease(Ease.InBack);
        }
        InvokeLater(GoThrough, Seconds + 0.2f);
    }

    void GoThrough() => go?.LoadScene();
}
