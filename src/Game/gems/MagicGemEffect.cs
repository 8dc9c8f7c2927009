using System.Globalization;
using System.Text;

namespace Game;

/// <summary>One set of summed gem bonuses; fractions from flat effects are kept, each reader rounds its own way.</summary>
public sealed class MagicGemEffect
{
    public float hp { get; set; }

    public float atk { get; set; }

    /// <summary>Defence bonus.</summary>
    public float def { get; set; }

    /// <summary>Motion-speed bonus.</summary>
    public float spd { get; set; }

    /// <summary>Critical-rate bonus in percent.</summary>
    public float critical { get; set; }

    public float criticalDamage { get; set; }

    public override string ToString()
    {
        var text = new StringBuilder();
        Line("魔石によるHP上昇値  :{0}", hp);
        Line("魔石によるATK上昇値 :{0}", atk);
        Line("魔石によるDEF上昇値 :{0}", def);
        Line("魔石によるSPD上昇値 :{0}", spd);
        Line("魔石によるCRT上昇値 :{0}", critical);
        Line("魔石によるCTD上昇値 :{0}", criticalDamage);
        return text.ToString();

        void Line(string format, float value) => text.AppendFormat(CultureInfo.InvariantCulture, format, value).Append('\n');
    }
}
