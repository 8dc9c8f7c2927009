namespace Game;

/// <summary>Rolls a gacha button that many times.</summary>
public sealed class GachaRollRequest
{
    private int m_gacha_button_id;
    private int amount;

    public int gachaButtonId { get => m_gacha_button_id; set => m_gacha_button_id = value; }

    public int _amount { get => amount; set => amount = value; }
}
