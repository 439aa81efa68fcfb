namespace Vantorel.Client.Model;

/// <summary>A row of a long vehicle list. Screens sort and lay out these records, and draw only the rows in view.</summary>
public abstract class VehicleRowData
{
    // Primary and secondary sort keys.
    public int sort1;
    public int sort2;

    /// <summary>The row passes the screen's filter.</summary>
    public bool Activate { get; set; } = true;

    /// <summary>Which of the two alternating shades the row has.</summary>
    public bool Even { get; set; }

    /// <summary>The row's vertical offset within the list.</summary>
    public float Y { get; set; }
    public int Vid { get; set; }
    public string Name { get; set; } = "";
    public string Family { get; set; } = "";

    /// <summary>The position of <see cref="Family"/> in the screen's list of families.</summary>
    public int FamilyNumber { get; set; }
    public Picture? Sprite { get; set; }
    public int Status { get; set; }
    public SKColor StatusImgColor { get; set; }
    public SKColor StatusTxtColor { get; set; }

    /// <summary>Gives another row this row's offset.</summary>
    public void switchY(VehicleRowData a_other) => a_other.Y = Y;
}
