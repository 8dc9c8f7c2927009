namespace Game;

/// <summary>A reward with everything needed to show it: names, the amount with its unit and the icon paths.</summary>
public interface IRewardDataWrapper : IRewardData
{
    RewardData data { get; set; }

    string GetName();

    string GetDescription();

    string GetNumAndUnit();

    string GetFullName();

    string GetImageAtlasPath();

    string GetImageAssetName();

    string GetMaterialPath();

    string GetImageAtlasPath2();

    string GetImageAssetName2();
}
