namespace Vantorel.Sandbox.Rules;

internal sealed record LetterText(Text Subject, Text Body);

/// <summary>What the servers themselves say to players: inbox letters and chat notices.</summary>
internal sealed record Wording(
    LetterText Welcome,
    LetterText LevelReached,
    LetterText RoomsFull,
    LetterText PasswordRequest,
    LetterText JoinRequested,
    LetterText JoinAccepted,
    LetterText JoinRefused,
    LetterText Excluded,
    Text ChatWelcome,
    Text ChatUnknown,
    Text ChatNoAlliance,
    Text ChatLevel,
    Text ChatReported);
