namespace Game.Tests.Battle.Buffs;

/// <summary>Buff records made on the spot, and a plain buff of a type listed on a character as the controller lists any.</summary>
internal static class TestBuffs
{
    public static BuffData Record(
        BuffType type, BuffEffectType effect = BuffEffectType.None, BuffCondition condition = BuffCondition.Battle, float value = 0f,
        float param0 = 0f, float param1 = 0f, int rate = 100, int overlap = 0, BuffOverwriteBan ban = BuffOverwriteBan.Default) => new()
    {
        buffType = type, buffEffectType = effect == BuffEffectType.None ? BuffEffectType.Attract : effect, condition = condition,
        conditionValue = value, param0 = param0, param1 = param1, rate = rate, overlapCount = overlap, buffOverwriteBan = ban,
    };

    /// <summary>Lists a plain buff of the type on the character, counted like every other.</summary>
    public static Buff Give(Character chara, BuffType type)
    {
        var buff = new Buff(chara.buffController, chara, Record(type));
        chara.buffController.AddBuff(buff);
        return buff;
    }
}
