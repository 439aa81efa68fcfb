/*
 * Puts a fixed icon before a caption that takes the remaining width; whoever uses the row writes
 * the name into Person.
 */
namespace Vantorel.Client.Ui.Missions;

/// <summary>One person aboard a vehicle.</summary>
public sealed class CrewRow : ListRow
{
    public CrewRow()
    {
        AddChild(new IconView(MaterialIconKind.AccountHardHat, 22, Theme.QuietText));
        Person = AddChild(new Caption("name") { Flex = 1 });
    }

    public Caption Person { get; }
}
