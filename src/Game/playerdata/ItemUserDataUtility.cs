using System.Globalization;

namespace Game;

/// <summary>Texts about inventory entries.</summary>
public static class ItemUserDataUtility
{
    /// <summary>"held/needed" with the held amount red when short and green when enough.</summary>
    public static string GetUseNumText(IItemUserData _userData, int _needNum)
    {
        ArgumentNullException.ThrowIfNull(_userData);
        var format = _userData.amount < _needNum ? "<color=#ed4343>{0}</color>/{1}" : "<color=#addf4e>{0}</color>/{1}";
        return string.Format(CultureInfo.InvariantCulture, format, _userData.amount, _needNum);
    }
}
