namespace Game;

/// <summary>A comment among the performance samples.</summary>
public sealed class PerformanceDataComment : PerformanceData
{
    public void SetData(string comment) => Message = comment ?? "";

    public override string GetLabelName() => " ";

    public override string ToString() => Message;
}
