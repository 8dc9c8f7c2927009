namespace Game;

internal static class ManagerPlacement
{
    /// <summary>Moves a manager's object under "VM1" without keeping its world placement.</summary>
    public static void UnderVM(Behaviour manager, VM vm) => manager.Owner.SetParent(vm.Owner, keepWorldPlacement: false);
}
