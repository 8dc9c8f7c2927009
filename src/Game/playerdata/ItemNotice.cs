namespace Game;

// The item subject's notice: every inventory entry, in the inventory's order.
internal static class ItemNotice
{
    public static void Send(ObserveManager observer, OrderedDictionary<int, ItemUserData> items) =>
        observer.subject.itemUserDataSubject.Notify([.. items.Values]);
}
