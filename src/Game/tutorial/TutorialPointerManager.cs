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

    public void AddPointerTargets(TutorialTarget[] targets, TutorialPointerType type)
    {
        foreach (var target in targets)
            AddPointerTarget(target, type);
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
