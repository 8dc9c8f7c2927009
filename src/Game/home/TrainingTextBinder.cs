namespace Game;

/// <summary>Shows a text of the Training sheet, named by its member name.</summary>
public sealed class TrainingTextBinder : EnumToTextBase<TrainingTextType>
{
    protected override TextSheetType sheet => TextSheetType.Training;

    protected override bool IsDefined(string name) => TrainingTextTypeExtention.IsDefined(name);

    protected override TrainingTextType GetEnumByName(string name) => TrainingTextTypeExtention.GetEnumByName(name);
}
