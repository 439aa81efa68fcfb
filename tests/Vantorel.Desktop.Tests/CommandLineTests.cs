/*
 * Passes argument strings to CommandLine.Run and checks the launch options, the exit code and the
 * two text outputs. The tests go through the helper Run, whose options stay null unless the
 * command line calls back to start the game, which is how a refusal or the help text is told from
 * a start. Whole option records are compared, so a default that changes also fails.
 */
using SkiaSharp;
using Vantorel.Client.App;
using Vantorel.Client.Model;
using Vantorel.Desktop.Startup;

namespace Vantorel.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void Without_options_the_game_runs_on_the_sandbox_with_its_defaults() =>
        Assert.Equal(new LaunchOptions(new ClientOptions(), UsesSandbox: true, null, new SKSizeI(1280, 800)), Run("").Options);

    [Fact]
    public void Every_option_reaches_the_game()
    {
        var client = new ClientOptions
        {
            ServerHost = "play.example",
            ServerPort = 4000,
            ChatPort = 4001,
            TileUrl = "https://tiles.example/town",
            TileCredit = "@mappers",
            Language = Global.enum_lang.lang_en,
            Country = Global.enum_land.canada,
            Edition = Global.enum_app.brisquet,
            Dev = true,
            FirstScene = SceneNames.Register,
        };

        // The address is given with a slash at its end and expected without one. Naming a server
        // is also what turns the sandbox off.
        LaunchOptions? options = Run("--server play.example:4000 --chat-port 4001 --tiles https://tiles.example/town/ "
            + "--tile-credit @mappers --lang en --country ca --edition brisquet --data-dir here --size 720x480 --dev --scene register").Options;

        Assert.Equal(new LaunchOptions(client, UsesSandbox: false, "here", new SKSizeI(720, 480)), options);
    }

    /// <summary>
    /// A bare ::1 is all host and gets the default port 7777; an IPv6 address needs brackets before
    /// a port can follow it.
    /// </summary>
    [Theory]
    [InlineData("localhost", "localhost", 7777)]
    [InlineData("127.0.0.1:80", "127.0.0.1", 80)]
    [InlineData("::1", "::1", 7777)]
    [InlineData("[::1]:80", "::1", 80)]
    public void A_server_is_a_host_with_an_optional_port(string text, string host, int port)
    {
        ClientOptions? client = Run($"--server {text}").Options?.Client;
        Assert.Equal((host, port), (client?.ServerHost, client?.ServerPort));
    }

    /// <summary>
    /// Some rows sit right at a limit: port 65536 is one above the highest, and a width of 719 is
    /// one below the 720 accepted above.
    /// </summary>
    [Theory]
    [InlineData("--server host:0")]
    [InlineData("--server :7777")]
    [InlineData("--server")]
    [InlineData("--chat-port 65536")]
    [InlineData("--tiles file:///etc")]
    [InlineData("--lang de")]
    [InlineData("--size 719x480")]
    [InlineData("--size big")]
    [InlineData("--scene nowhere")]
    [InlineData("--fullscreen")]
    public void A_bad_option_gets_one_line_that_names_it_and_exit_code_2(string arguments)
    {
        (int exitCode, LaunchOptions? options, _, string errors) = Run(arguments);

        Assert.Equal((2, null), (exitCode, options));
        Assert.Contains(arguments.Split(' ')[0], Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void Help_is_printed_in_place_of_playing()
    {
        (int exitCode, LaunchOptions? options, string output, _) = Run("--help");

        Assert.Equal((0, null), (exitCode, options));
        Assert.Contains("--server <HOST[:PORT]>", output);
    }

    private static (int ExitCode, LaunchOptions? Options, string Output, string Errors) Run(string arguments)
    {
        using StringWriter output = new(), errors = new();
        LaunchOptions? options = null;
        // The text is split at spaces, so no argument here can contain one, and an empty text
        // gives no arguments at all.
        int exitCode = CommandLine.Run(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), given => options = given, output, errors);
        return (exitCode, options, output.ToString(), errors.ToString());
    }
}
