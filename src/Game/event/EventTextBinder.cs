namespace Game;

/// <summary>Shows a text of the Event sheet, named by its member name.</summary>
public sealed class EventTextBinder : EnumToTextBase<EventTextType>
{
    protected override TextSheetType sheet => TextSheetType.Event;

    protected override bool IsDefined(string name) => EventTextTypeExtention.IsDefined(name);

    protected override EventTextType GetEnumByName(string name) => EventTextTypeExtention.GetEnumByName(name);
}
