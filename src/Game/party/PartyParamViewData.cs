/*
 * Writes four totals into the labels given at construction; a party passed in place of totals is
 * summed first and then takes the same path.
 */
using System.Globalization;

namespace Game;

/// <summary>The totals block of a party: power, HP, attack and defence, each text shown when the layout has it.</summary>
public sealed class PartyParamViewData(Label? _power, Label? _hp, Label? _atk, Label? _def)
{
    public Label? m_TotalPower { get; } = _power;

    public Label? m_TotalHp { get; } = _hp;

    public Label? m_TotalAtk { get; } = _atk;

    public Label? m_TotalDef { get; } = _def;

    public Label? totalPower => m_TotalPower;

    public Label? totalHp => m_TotalHp;

    public Label? totalAtk => m_TotalAtk;

    public Label? totalDef => m_TotalDef;

    public void Setup(IPartyStatusData _data)
    {
        Show(m_TotalPower, _data.power);
        Show(m_TotalHp, _data.hp);
        Show(m_TotalAtk, _data.atk);
        Show(m_TotalDef, _data.def);
    }

    public void Setup(IPartyData _partyData) => Setup(PartyDataUtility.CreatePartyStatusData(_partyData));

    private static void Show(Label? _text, int _value)
    {
        // The invariant culture keeps the text the same under every device language, and the plain
        // format adds no group separators: 12345 shows as "12345".
        _text.SetText(string.Format(CultureInfo.InvariantCulture, "{0}", _value));
    }
}
