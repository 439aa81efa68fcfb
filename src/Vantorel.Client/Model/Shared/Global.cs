using System.Globalization;

namespace Vantorel.Client.Model;

/// <summary>The vocabulary that every part of the client shares: the build's identity, addresses, numbers and texts.</summary>
public static partial class Global
{
    public enum enum_app
    {
        vantorel = 0,
        brisquet = 1,
    }

    public enum enum_land
    {
        france = 1,
        canada = 2,
        usa = 4,
    }

    public enum enum_lang
    {
        lang_fr = 0,
        lang_en = 1,
    }

    public delegate void notifyFunction();

    public delegate void voidFunction();

    public delegate void voidEventFunction();

    public delegate void intFunction(int a_value);

    public delegate void intIntIntFunction(int a_first, int a_second, int a_third);

    public const string BUNDLE_VERSION = "2.41";

    public const string VANTOREL_DOMAIN = "vantorel.example";
    public const string BRISQUET_DOMAIN = "brisquet.example";
    public const string MORNAVEL_DOMAIN = "mornavel.example";

    public const string DEFAULT_IP = "127.0.0.1";
    public const int DEFAULT_PORT = ManagerConnexion.PRD_PORT;
    public const int DEFAULT_CHAT_PORT = 6666;

    public static enum_app app = enum_app.vantorel;
    public static enum_lang lang = enum_lang.lang_fr;
    public static enum_land land = enum_land.france;

    /// <summary>Host of both the game server and the chat server.</summary>
    public static string ip = DEFAULT_IP;
    public static int port = DEFAULT_PORT;
    public static int chat_port = DEFAULT_CHAT_PORT;

    /// <summary>Base address of the tile host, without the trailing slash.</summary>
    public static string url_map = "";
    public static string url_server = "";
    public static string url_stripe = "";

    /// <summary>The credit line that the tile host's licence asks for; empty when it asks for none.</summary>
    public static string tile_credit = "";

    /// <summary>The version as the servers read it: two decimal digits for each of its three parts.</summary>
    public static int BUILD_CODE { get; } = _buildCode(BUNDLE_VERSION);

    public static string getApplicationName() => land switch
    {
        enum_land.canada => "MORNAVEL",
        enum_land.usa => "BRISQUET",
        _ => "VANTOREL",
    };

    /// <summary>Puts the settings and the text lookup back to their start values, for a new run.</summary>
    public static void reset()
    {
        (app, lang, land) = (enum_app.vantorel, enum_lang.lang_fr, enum_land.france);
        (ip, port, chat_port) = (DEFAULT_IP, DEFAULT_PORT, DEFAULT_CHAT_PORT);
        url_map = url_server = url_stripe = tile_credit = "";
        texts = null;
    }

    private static int _buildCode(string a_version)
    {
        var parts = a_version.Split('.');
        var code = 0;
        for (var i = 0; i < 3; i++)
            code = code * 100 + (i < parts.Length ? int.Parse(parts[i], CultureInfo.InvariantCulture) : 0);
        return code;
    }
}
