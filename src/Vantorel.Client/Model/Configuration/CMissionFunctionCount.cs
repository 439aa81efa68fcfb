namespace Vantorel.Client.Model;

/// <summary>One need of a mission type.</summary>
public sealed class CMissionFunctionCount
{
    /// <summary>The function that meets the need, then an alternative or 0.</summary>
    public int[] fid = new int[2];

    /// <summary>How many are needed at each degree of the mission.</summary>
    public int[] deg = new int[3];

    /// <summary>How many more are needed once the mission has evolved.</summary>
    public int evol;

    /// <summary>The count at a degree; a degree outside the table reads as the nearest one.</summary>
    public int countAt(int a_degree) => deg[Math.Clamp(a_degree, 0, deg.Length - 1)];
}
