using Vantorel.Client.App;
using Vantorel.Client.Net;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.Net;

/// <summary>The connection in an empty scene: configured and logged in to a peer whose clock is 1000 s ahead.</summary>
public abstract class ConnectionTest : IDisposable
{
    /// <summary>The app clock when a test begins.</summary>
    protected const int LoginSecond = 100;

    protected ConnectionTest()
    {
        var options = new ClientOptions { ServerHost = "127.0.0.1", ServerPort = Peer.Port };
        Host = new TestHost(start: services => ClientApp.Start(services, options));
        Stage.Define(options.FirstScene, () =>
        {
            // The store's manager answers a refused payment with a dialog.
            Stage.Add(new Canvas(Main.CANVAS));
            Main.staticInit(a_transition: false);
        });
        Frame(LoginSecond);
        Assert.True(Connection.connect());
        Events = new EventRecorder(Connection);
        Ask("auth", Lines.Join("connected", 1000 + LoginSecond, TestAccount.PlayerId, 0, 0));
        Peer.TakeRequests();
    }

    protected static ManagerConnexion Connection => ManagerConnexion.instance;

    protected ScriptedPeer Peer { get; } = new();

    protected TestHost Host { get; }

    protected EventRecorder Events { get; }

    public void Dispose()
    {
        Peer.Dispose();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Frame(int seconds = 0) => Host.Step(TimeSpan.FromSeconds(seconds));

    /// <summary>Sends a request, given as its code and arguments, and returns it as the peer read it, still unanswered.</summary>
    protected PeerRequest Send(string request)
    {
        var fields = request.Split('|');
        Peer.Ignore(fields[0]);
        Connection.request(fields[0], fields[1..]);
        Peer.Settle();
        Events.Take();
        return Peer.Requests[^1];
    }

    /// <summary>Sends a request, answers it, and returns the events that the answer raised.</summary>
    protected string Ask(string request, string? answer)
    {
        Peer.Push(Send(request).AnswerLine(answer));
        return Events.Take();
    }
}
