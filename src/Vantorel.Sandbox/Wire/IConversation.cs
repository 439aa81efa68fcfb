namespace Vantorel.Sandbox.Wire;

/// <summary>What a server keeps for one connection. Both calls are made under the world's lock.</summary>
internal interface IConversation
{
    /// <exception cref="FormatException">The line is malformed; it is dropped and the connection goes on.</exception>
    void Receive(string line);

    void End();
}
