namespace Game;

/// <summary>Read view of <see cref="AwakeDamageData"/>.</summary>
public interface IAwakeDamageData
{
    DamageType damageType { get; }

    DamageType lv1 { get; }

    DamageType lv2 { get; }

    DamageType lv3 { get; }

    DamageType lv4 { get; }
}
