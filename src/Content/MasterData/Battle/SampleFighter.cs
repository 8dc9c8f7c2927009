namespace Content.MasterData.Battle;

/// <summary>What the skill, damage and projectile tables need of a unit or enemy kind; empty names mean the kind lacks that move.</summary>
internal sealed record SampleFighter(
    int Id, UnitType Type, ActionPattern Action, RangeType Range, string Skill, string Skill2, string Ultimate, int Ai, int Power)
{
    public bool IsEnemy => Id >= 500;

    /// <summary>Healers and buffers aim their moves at their own side.</summary>
    public bool Supports => Action is ActionPattern.Healer or ActionPattern.Buffer;

    public static SampleFighter Of(SampleUnits.Line l) => new(l.Id, l.Type, l.Action, l.Range, l.Skill, "", l.Ultimate, l.Ai, l.Rare);

    public static SampleFighter Of(SampleEnemies.Line l) => new(l.Id, l.Type, l.Action, l.Range, l.Skill, l.Skill2, l.Ultimate, l.Ai, l.Boss ? 5 : 2);

    public static IEnumerable<SampleFighter> All =>
        SampleUnits.Lines.Select(Of).Concat(SampleEnemies.Lines.Select(Of));
}
