namespace Vantorel.Sandbox.State;

/// <summary>Numbered as on the wire.</summary>
internal enum WaitingKind
{
    Garage,
    Rooms,
    Checkup,
    Hospital,
    AllianceMission,
    Recruitment,
}

/// <summary>Something under way at the building, vehicle or mission kind <paramref name="SubjectId"/>.</summary>
internal sealed record Waiting(WaitingKind Kind, int SubjectId, int End)
{
    public bool Is(WaitingKind kind, int subjectId) => Kind == kind && SubjectId == subjectId;
}
