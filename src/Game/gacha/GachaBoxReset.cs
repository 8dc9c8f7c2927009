namespace Game;

/// <summary>The box reset request, sent alike from the gacha page and from the box information window.</summary>
public static class GachaBoxReset
{
    /// <summary>
    /// Sends the reset; at the server's answer its box contents replace those of <paramref name="ticketData"/>
    /// (when there is one) and <paramref name="done"/> runs with them.
    /// </summary>
    public static void Send(GachaTicketData? ticketData, Action<TicketGachaBoxData[]> done)
    {
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var boxes = www?.GetData<GachaResetResponse>()?.ticketGachaBoxData ?? [];
            if (ticketData != null)
                ticketData.ticketGachaBoxData = boxes;
            done(boxes);
        });
        Core.httpManager.WWW(GachaConnectionUri.GachaBoxReset, parameter, true, true);
    }
}
