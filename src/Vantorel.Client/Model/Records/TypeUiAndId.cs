namespace Vantorel.Client.Model;

/// <summary>An entry of the screens' back history: which screen showed which record, on which tab.</summary>
public sealed class TypeUiAndId(int a_ui, int a_id, int a_tab)
{
    public int ui = a_ui;
    public int id = a_id;
    public int tab = a_tab;
}
