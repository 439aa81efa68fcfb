namespace Vantorel.Client.Model;

/// <summary>An extension bought for a building. The store keeps one of each type.</summary>
public sealed class Extension : Deliverable
{
    public const int UPDATED_ACTIVE = 1;
    public const int UPDATED_READY = 2;
    public const int UPDATED_ALL = 3;

    /// <summary>The building that holds it.</summary>
    public int bid;
    public int type;

    public Extension() => updated = UPDATED_ALL;

    public CExtension? config => Config.instance.cextension.GetValueOrDefault(type);

    protected override int readyBit => UPDATED_READY;

    /// <summary>Of two extensions of one type, keeps the one that completes first.</summary>
    public void copy(Extension a_extension)
    {
        type = a_extension.type;
        if (a_extension.created >= created)
            return;
        bid = a_extension.bid;
        created = a_extension.created;
    }
}
