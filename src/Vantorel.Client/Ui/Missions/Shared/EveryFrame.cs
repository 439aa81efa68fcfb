namespace Vantorel.Client.Ui.Missions;

/// <summary>Lets an element keep itself current for as long as it is shown.</summary>
internal sealed class EveryFrame(Action refresh) : Component
{
    protected override void OnUpdate() => refresh();
}
