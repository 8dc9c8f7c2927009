namespace Game;

/// <summary>Read view of <see cref="GachaGetData"/>.</summary>
public interface IGachaGetData
{
    RewardData? reward { get; }

    bool isNew { get; }
}
