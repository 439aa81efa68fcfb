namespace Vantorel.Client.Net;

// TODO: placeholder
#pragma warning disable CS0067
public sealed class ManagerConnexion
{
    public event Action<int, int, int, int, int, bool, int, bool, string?>? gpi;
    public event Action<bool>? sass;
    public event Action<Dictionary<int, Building>>? gab;
    public event Action<Dictionary<int, Mission>>? gam;
    public event Action<Dictionary<int, Vehicle>>? gav;
    public event Action<Dictionary<int, Staff>>? gas;
    public event Action<List<History>>? gah;
    public event Action<List<Message>>? gams;
    public event Action<Dictionary<int, Vehicle>>? gaav;
    public event Action<Dictionary<int, Building>>? gaab;
    public event Action<Dictionary<int, int>>? gaaf;
    public event Action<Dictionary<int, Alliance>>? gna;
    public event Action<Alliance, bool>? gai;
    public event Action<List<Member>>? gar;
    public event Action<int, string, int, List<int>, List<string>>? gsab;
    public event Action<int, int, int, int>? dm;
    public event Action<int, bool, int>? db;
    public event Action<int, bool, int>? dv;
    public event Action<int, bool>? ovp;
    public event Action<Alliance>? ca;
    public event Action<int, int, int>? ja;
    public event Action<int, int>? dam;
    public event Action<int, int, int>? uav;
    public event Action<Dictionary<int, Building>>? uab;
    public event Action<List<int>>? dab;
    public event Action<List<int>>? dav;
    public event Action<Dictionary<int, Building>>? ab;
    public event Action<Building>? ub;
    public event Action<int, int>? ubmv;
    public event Action<int, int>? ubmp;
    public event Action<Mission>? um;
    public event Action<int, int>? ume;
    public event Action<int, int, int, int, int>? ump;
    public event Action<int, int>? ums;
    public event Action<Dictionary<int, Vehicle>>? uv;
    public event Action<int, int, int>? uva;
    public event Action<int, int>? uvs;
    public event Action<int, bool>? uvch;
    public event Action<Dictionary<int, Staff>>? us;
    public event Action<List<Extension>>? ue;
    public event Action<int>? uc;
    public event Action<int>? upb;
    public event Action<int, List<List<string?>>>? uam;
    public event Action<int, string, string>? uai;
    public event Action<Iti>? iti;
    public event Action<Dictionary<int, Waiting>>? waitings;
    public event Action<Dictionary<int, Modifier>>? modifiers;
    public event Action<int, int>? purchased;
    public event Action<int>? purchasedWaitingAllianceSkip;
    public event Action? missionActivityReset;
    public event Action? resetWaitingAlliance;
    public event Action<int, int, int, int, int>? newReward;
    public event Action<int, int, int>? gvk;

    public static ManagerConnexion instance { get; } = new();
    public int pid;
    public void request(string a_cmd, params string[] a_args) { }
}
