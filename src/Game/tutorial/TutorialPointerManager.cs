namespace Game;

/// <summary>The fingers of one step, at most one per target.</summary>
public sealed class TutorialPointerManager
{
    public TutorialPointerManager(IBehaviour parent)
    {
        this.parent = parent;
    }

    public IBehaviour parent { get; }

    public List<TutorialPointerController> controllerList { get; } = [];

    public void AddPointerTarget(TutorialTarget? target, TutorialPointerType type)
    {
        if (target == null || controllerList.Any(c => ReferenceEquals(c.tutorialTarget.Owner, target.Owner)))
            return;
        controllerList.Add(new TutorialPointerController(parent, Core.main.uiWindowManager?.uiEffectTransform, target, type));
    }

    /// <summary>
    /// One finger for the targets: on the first of them, or left where it stands when it marks one of them already.
    /// Several fingers at once tell a person nothing of which to press.
    /// </summary>
    public void AddPointerTargets(TutorialTarget[] targets, TutorialPointerType type)
    {
        if (targets.Length == 0 || controllerList.Exists(c => Array.Exists(targets, t => ReferenceEquals(t.Owner, c.tutorialTarget.Owner))))
            return;
        Clear();
        AddPointerTarget(targets[0], type);
    }

    public void RemovePointerTarget(TutorialTarget target)
    {
        var found = controllerList.FirstOrDefault(c => ReferenceEquals(c.tutorialTarget, target));
        if (found == null)
            return;
        found.Kill();
        controllerList.Remove(found);
    }

    public void Clear()
    {
        foreach (var controller in controllerList)
            controller.Kill();
        controllerList.Clear();
    }
}
