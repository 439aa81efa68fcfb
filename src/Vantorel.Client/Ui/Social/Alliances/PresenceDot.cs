/*
 * Maps a member's connection status to the dot's colour each time Status is set.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>A dot whose colour says when a player was last seen.</summary>
internal sealed class PresenceDot : Image
{
    public PresenceDot() : base("presence", GameRes.instance.connection_indicator) => (Width, Height) = (10, 10);

    public Member.connectionStatus Status
    {
        get;
        // Stores the status and recolours the dot together; a value other than Online or Offline
        // takes the long-offline colour.
        set => (field, Color) = (value, value switch
        {
            Member.connectionStatus.Online => Global.COLOR_ALLIANCE_MEMBER_ONLINE,
            Member.connectionStatus.Offline => Global.COLOR_ALLIANCE_MEMBER_OFFLINE,
            _ => Global.COLOR_ALLIANCE_MEMBER_LONGOFFLINE,
        });
    }
}
