using System.Globalization;

namespace Content.Battle;

/// <summary>The battle bodies: a skeleton and its animation and colour components, as built-in templates and as made objects.</summary>
public static class CharacterBodies
{
    /// <summary>The template path of a body, as the character loads it.</summary>
    public static string TemplatePathOf(int _resourceId, bool _summon = false) =>
        (_summon ? "Battle/Summon/Prefabs/" : "Character/Prefabs/") + _resourceId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every body's skeleton and template at its load path; a template names the skeleton it draws.</summary>
    public static IEnumerable<BattleAssets.Entry> All(ComponentRegistry _registry)
    {
        var summons = Content.MasterData.SampleIds.Summons.Select(Content.MasterData.SampleIds.SummonResourceOf).ToHashSet();
        foreach (var id in CharacterSkeletons.ResourceIds)
        {
            var resource = id;
            yield return new BattleAssets.Entry(CharacterSkeletons.PathOf(resource), SkeletonData.AssetKind, () => CharacterSkeletons.Bytes(resource));
            yield return new BattleAssets.Entry(TemplatePathOf(resource, summons.Contains(resource)), TemplateDocument.AssetKind,
                () => Template(_registry, resource).ToJson(), [CharacterSkeletons.PathOf(resource), BattleEffects.PreSkillPath]);
        }
        // The unit screens show the player's units and their pawns by the same skeletons, at the path they load from.
        foreach (var id in Content.MasterData.SampleIds.PlayerUnits.Select(Content.MasterData.SampleIds.ResourceOf)
            .Concat(Content.MasterData.SampleIds.Pawns.Select(Content.MasterData.SampleIds.PawnResourceOf)).Distinct())
        {
            var resource = id;
            yield return new BattleAssets.Entry(UnitSimpleDetailWindow.SkeletonPath(resource), SkeletonData.AssetKind, () => CharacterSkeletons.Bytes(resource));
        }
    }

    /// <summary>The body's template: the skeleton (its data found by path) with the battle's animation (and its pre-skill glow) and colour components.</summary>
    public static TemplateDocument Template(ComponentRegistry _registry, int _resourceId) =>
        Content.Template.Create("body_" + _resourceId.ToString(CultureInfo.InvariantCulture), _registry)
            .With<SkeletonAnimation>(s => s.InitialAnimation = "unit_wait01", r => r.ToAsset(x => x.Data, CharacterSkeletons.PathOf(_resourceId)))
            .With<CharacterAnimation>(null, r => r.ToAsset(x => x.m_PreSkillEffect, BattleEffects.PreSkillPath))
            .With<CharacterColor>()
            .Build();

    /// <summary>A body made directly in a world, for tools and tests that run a battle without the asset store.</summary>
    public static SceneObject Create(World _world, int _resourceId)
    {
        var body = _world.CreateObject("body_" + _resourceId.ToString(CultureInfo.InvariantCulture));
        var skeleton = body.AddComponent<SkeletonAnimation>();
        skeleton.Data = SkeletonData.FromDocument(CharacterSkeletons.Document(_resourceId));
        skeleton.InitialAnimation = "unit_wait01";
        skeleton.Initialize(true);
        body.AddComponent<CharacterAnimation>().skAnime = skeleton;
        body.AddComponent<CharacterColor>().m_SkeletonAnimation = skeleton;
        return body;
    }
}
