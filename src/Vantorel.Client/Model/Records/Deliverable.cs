namespace Vantorel.Client.Model;

/// <summary>Something that is bought first and ready later: a building, an extension or a vehicle.</summary>
public abstract class Deliverable
{
    /// <summary>The change bits raised since the store's last update pass.</summary>
    public int updated;

    private int m_created = int.MaxValue;
    private bool m_ready;

    /// <summary>The app-clock second of completion. Setting one that has passed makes the record ready, for good.</summary>
    public int created
    {
        get => m_created;
        set
        {
            if (m_created == value)
                return;
            m_created = value;
            if (AppClock.seconds >= value)
                ready = true;
        }
    }

    public bool ready
    {
        get => m_ready;
        set
        {
            m_ready = value;
            updated |= readyBit;
        }
    }

    protected abstract int readyBit { get; }

    /// <summary>The boosters that complete it now, given its type's minutes of work and full skip price.</summary>
    protected int skipPrice(int a_minutes, int a_fullPrice) =>
        Utils.skipPrice(created - AppClock.now, a_minutes * 60, a_fullPrice);
}
