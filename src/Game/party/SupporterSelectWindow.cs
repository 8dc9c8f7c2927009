namespace Game;

/// <summary>The list of offered supporters.</summary>
public class SupporterSelectWindow : SelectListWindow
{
}
