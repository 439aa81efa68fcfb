namespace Vantorel.Client.Model;

/// <summary>One person of the player's staff.</summary>
public sealed class Staff
{
    public const int UPDATED_ACTIVE = 1;
    public const int UPDATED_VID = 2;
    public const int UPDATED_ALL = 3;

    public int id;

    /// <summary>The building that the person belongs to.</summary>
    public int bid;
    public string name = "";

    /// <summary>The change bits raised since the store's last update pass.</summary>
    public int updated = UPDATED_ALL;

    private int m_vid;
    private bool m_active = true;

    /// <summary>The vehicle that the person rides in; 0 for none.</summary>
    public int vid
    {
        get => m_vid;
        set => ChangeBits.Set(ref m_vid, value, ref updated, UPDATED_VID);
    }

    public bool active
    {
        get => m_active;
        set => ChangeBits.Set(ref m_active, value, ref updated, UPDATED_ALL);
    }

    /// <summary>Takes a newer record's values. Crew answers carry neither building nor name, so blanks are not taken.</summary>
    public void copy(Staff a_staff)
    {
        id = a_staff.id;
        vid = a_staff.vid;
        if (a_staff.bid != 0)
            bid = a_staff.bid;
        if (a_staff.name.Length > 0)
            name = a_staff.name;
    }
}
