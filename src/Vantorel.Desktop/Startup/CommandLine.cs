/*
 * Turns the arguments into LaunchOptions and the outcome into an exit code. The constructor
 * registers the options through Add and AddChoice, which attach a parser to each. Run refuses
 * wrong arguments with one line on the error stream; otherwise it invokes the action, in which
 * Read gathers the values for play. A StartupException thrown on the way becomes CannotStart. Help
 * is left to the library and does not reach Read.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net;
using SkiaSharp;
using Vantorel.Client.App;
using Vantorel.Client.Model;
using Vantorel.Desktop.Windowing;

namespace Vantorel.Desktop.Startup;

/// <summary>The program's options, and its exit codes.</summary>
internal sealed class CommandLine
{
    public const int Success = 0;
    public const int CannotStart = 1;
    public const int BadUsage = 2;

    private const int LargestWindowSide = 16_384;

    private static readonly SKSizeI DefaultSize = new(1280, 800);
    /// <summary>
    /// An instance with nothing set, from which Read takes the values of options that were not
    /// given.
    /// </summary>
    private static readonly ClientOptions Defaults = new();

    private readonly RootCommand _command = new("Vantorel: run the emergency services of a city.");
    private readonly Option<DnsEndPoint> _server;
    private readonly Option<int> _chatPort;
    private readonly Option<string> _tiles, _tileCredit, _dataFolder, _scene;
    private readonly Option<Global.enum_lang> _language;
    private readonly Option<Global.enum_land> _country;
    private readonly Option<Global.enum_app> _edition;
    private readonly Option<SKSizeI> _size;
    private readonly Option<bool> _dev = new("--dev") { Description = "Show the developer buttons." };

    private CommandLine()
    {
        _server = Add<DnsEndPoint>("--server", "HOST[:PORT]", TryParseServer, "a host, or HOST:PORT",
            $"The game server (port {ClientOptions.DefaultServerPort} unless given). Default: the built-in sandbox.");
        _chatPort = Add<int>("--chat-port", "PORT", TryParsePort, "a port from 1 to 65535",
            $"The chat server's port on the --server host. Default: {ClientOptions.DefaultChatPort}.");
        _tiles = Add<string>("--tiles", "URL", TryParseTileHost, "an http or https address",
            "Base address of a {z}/{x}/{y}.png tile host. Default: the sandbox's generated town.");
        _tileCredit = Add<string>("--tile-credit", "TEXT", TryParseText, "a text",
            "The credit line that the tile host's licence asks for, shown in the map's corner.");
        _language = AddChoice("--lang", "The language of the game.",
            ("fr", Global.enum_lang.lang_fr), ("en", Global.enum_lang.lang_en));
        _country = AddChoice("--country", "The country, which selects the game's name and some wording.",
            ("fr", Global.enum_land.france), ("ca", Global.enum_land.canada), ("us", Global.enum_land.usa));
        _edition = AddChoice("--edition", "The edition announced to the server.",
            ("vantorel", Global.enum_app.vantorel), ("brisquet", Global.enum_app.brisquet));
        _dataFolder = Add<string>("--data-dir", "DIR", TryParseText, "a folder",
            "Holds the settings, the tile cache and the sandbox's world. Default: your data and cache folders.");
        _size = Add<SKSizeI>("--size", "WxH", TryParseSize, $"WxH, {Format(GameWindow.SmallestSize)} at least",
            $"The window's size, {Format(GameWindow.SmallestSize)} at least. Default: {Format(DefaultSize)}.");
        _command.Add(_dev);
        _scene = AddChoice("--scene", "The scene to start in.", [.. ClientApp.Scenes.Select(scene => (scene, scene))]);
    }

    /// <summary>
    /// Has the shape of Dictionary.TryGetValue, so that AddChoice can pass that method as its
    /// parser.
    /// </summary>
    private delegate bool Parser<T>(string text, [MaybeNullWhen(false)] out T value);

    /// <summary>Calls <paramref name="play"/>, unless the arguments ask for help or are wrong.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Action<LaunchOptions> play, TextWriter output, TextWriter errors)
    {
        var line = new CommandLine();
        line._command.SetAction(parsed => play(line.Read(parsed)));
        // Without the null replacer, an argument that starts with @ would be read as the name of a
        // file holding more arguments.
        ParseResult result = line._command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Action is ParseErrorAction)
            return Refuse(BadUsage, $"{result.Errors[0].Message} See --help.");

        try
        {
            // With the library's own handler off, a StartupException reaches the catch below, and
            // other exceptions leave Run. The result is 0 when play returns normally.
            return result.Invoke(new InvocationConfiguration { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        }
        catch (StartupException error)
        {
            return Refuse(CannotStart, error.Message);
        }

        int Refuse(int exitCode, string reason)
        {
            // Keeps the report to one line even when the reason holds line breaks.
            errors.WriteLine($"vantorel: {reason.ReplaceLineEndings(" ")}");
            return exitCode;
        }
    }

    private LaunchOptions Read(ParseResult parsed)
    {
        // Tells an absent option from a given one. GetValue alone would yield the type's default,
        // so a missing --chat-port would become 0 instead of Defaults.ChatPort.
        T Value<T>(Option<T> option, T fallback) => parsed.GetResult(option) is null ? fallback : parsed.GetRequiredValue(option);

        DnsEndPoint? server = parsed.GetValue(_server);
        var client = new ClientOptions
        {
            ServerHost = server?.Host ?? Defaults.ServerHost,
            ServerPort = server?.Port ?? Defaults.ServerPort,
            ChatPort = Value(_chatPort, Defaults.ChatPort),
            TileUrl = parsed.GetValue(_tiles),
            TileCredit = Value(_tileCredit, Defaults.TileCredit),
            Language = Value(_language, Defaults.Language),
            Country = Value(_country, Defaults.Country),
            Edition = Value(_edition, Defaults.Edition),
            Dev = parsed.GetValue(_dev),
            FirstScene = Value(_scene, Defaults.FirstScene),
        };
        // Naming a server turns the sandbox off, even if it is the default host.
        return new LaunchOptions(client, UsesSandbox: server is null, parsed.GetValue(_dataFolder), Value(_size, DefaultSize));
    }

    private Option<T> Add<T>(string name, string placeholder, Parser<T> parse, string expected, string description)
    {
        var option = new Option<T>(name)
        {
            HelpName = placeholder,
            Description = description,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = argument =>
            {
                // The first token exists because the arity demands exactly one value.
                string text = argument.Tokens[0].Value;
                // The error makes the parse fail, and Run prints it: --chat-port 0 gives
                // "vantorel: --chat-port takes a port from 1 to 65535, not '0'. See --help."
                if (!parse(text, out T? value))
                    argument.AddError($"{name} takes {expected}, not '{text}'.");
                return value;
            },
        };
        _command.Add(option);
        return option;
    }

    /// <summary>The first choice is the default.</summary>
    private Option<T> AddChoice<T>(string name, string description, params (string Word, T Value)[] choices)
    {
        string words = string.Join('|', choices.Select(choice => choice.Word));
        // Words must match exactly, so FR is refused where fr is a choice, and a word listed twice
        // throws here. The help names the first choice, but Read falls back on Defaults, so the
        // two have to agree.
        return Add<T>(name, words, choices.ToDictionary().TryGetValue, words, $"{description} Default: {choices[0].Word}.");
    }

    private static bool TryParseServer(string text, [MaybeNullWhen(false)] out DnsEndPoint server)
    {
        // An IPv6 address has colons of its own, and is put in brackets when a port follows.
        int colon = text.LastIndexOf(':');
        // A port follows a colon that is the only one, as in localhost:80, or that comes right
        // after a bracket. A bare IPv6 address has several colons and no bracket, so it is a host
        // alone. When the only colon is at index 0, the first test already succeeds and text[-1]
        // is not read.
        bool hasPort = colon >= 0 && (colon == text.IndexOf(':') || text[colon - 1] == ']');
        string host = (hasPort ? text[..colon] : text).Trim('[', ']');
        int port = ClientOptions.DefaultServerPort;
        // The default port stays unless one was written; a written port that is empty or out of
        // range makes the whole value invalid.
        bool valid = Uri.CheckHostName(host) != UriHostNameType.Unknown && (!hasPort || TryParsePort(text[(colon + 1)..], out port));
        server = valid ? new DnsEndPoint(host, port) : null;
        return valid;
    }

    /// <summary>
    /// The text is passed on untrimmed; only empty or blank text is refused.
    /// </summary>
    private static bool TryParseText(string text, out string value) => !string.IsNullOrWhiteSpace(value = text);

    private static bool TryParsePort(string text, out int port) => TryParseNumber(text, 1, IPEndPoint.MaxPort, out port);

    private static bool TryParseTileHost(string text, out string address)
    {
        address = text.TrimEnd('/');
        // A query or fragment is refused because the tile's path has to go at the end of the base
        // address.
        return Uri.TryCreate(text, UriKind.Absolute, out Uri? uri) && uri is { Scheme: "http" or "https", Query: "", Fragment: "" };
    }

    private static bool TryParseSize(string text, out SKSizeI size)
    {
        // 1280x800 splits into two parts; 1280 alone or 1x2x3 does not fit the pattern and yields
        // Empty.
        size = text.Split('x', 'X') is [var across, var down]
            && TryParseNumber(across, GameWindow.SmallestSize.Width, LargestWindowSide, out int width)
            && TryParseNumber(down, GameWindow.SmallestSize.Height, LargestWindowSide, out int height)
            ? new SKSizeI(width, height)
            : SKSizeI.Empty;
        // Empty marks failure, which works as long as the smallest size is above zero.
        return !size.IsEmpty;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so +80, -1 and a number with spaces fail, as does one
    /// too large for an int.
    /// </summary>
    private static bool TryParseNumber(string text, int least, int most, out int number) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number) && number >= least && number <= most;

    private static string Format(SKSizeI size) => $"{size.Width}x{size.Height}";
}
