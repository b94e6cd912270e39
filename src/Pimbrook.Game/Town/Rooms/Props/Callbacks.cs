namespace Pimbrook.Game.Town;

/// <summary>A list of calls without arguments that a food raises on press, drag and release.</summary>
public sealed class Callbacks
{
    readonly List<Action> calls = [];

    public void Subscribe(Action call) => calls.Add(call);

    public void Unsubscribe(Action call) => calls.Remove(call);

    public void Raise()
    {
        foreach (var call in calls.ToArray()) call();
    }
}
