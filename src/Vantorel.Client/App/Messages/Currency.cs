namespace Vantorel.Client.App;

/// <summary>What a price is paid in. The values are the protocol's money flag.</summary>
public enum Currency
{
    Credits = 0,
    Boosters = 1,
}
