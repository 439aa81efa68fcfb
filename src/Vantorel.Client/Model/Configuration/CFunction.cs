namespace Vantorel.Client.Model;

/// <summary>Something that a vehicle can do and a mission may need.</summary>
public sealed class CFunction
{
    public int id;
    public string label = "";
    public int ch;
}
