namespace Game;

/// <summary>An account as the take-over shows it.</summary>
public interface ITavrinTakeOverViewData
{
    string name { get; }

    int lv { get; }

    int unitMId { get; }
}
