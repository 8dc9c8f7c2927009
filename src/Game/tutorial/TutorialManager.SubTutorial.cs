namespace Game;

// The one-time help pages: a bit of the progress record per type.
public partial class TutorialManager
{
    /// <summary>True when the help of <paramref name="type"/> needs no showing: shown before, or no record for it.</summary>
    public bool IsSubTutorialFlag(SubTutorialType type)
    {
        if (Core.dataManager.subTutorialDatas is not { } table || !table.ContainsKey((int)type))
            return true;
        return (userData.subTutorialFlag & (1 << (int)type)) != 0;
    }

    /// <summary>Opens the help window of <paramref name="type"/> and records it as shown at once; none without a record.</summary>
    public SubTutorialController? CreateSubTutorialController(SubTutorialType type)
    {
        if (Core.dataManager.subTutorialDatas is not { } table || !table.TryGetValue((int)type, out var record))
            return null;
        var controller = (SubTutorialController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.SubTutorialWindow);
        controller.Setup(record.prefabName, true);
        userData.subTutorialFlag |= 1 << (int)type;
        Save();
        return controller;
    }
}
