/*
 * Turns the connection's events into text that tests can compare. The constructor finds the events
 * by reflection and builds for each a handler of its exact type, so a new event is recorded
 * without a change here. Each handler passes the event's name and arguments to Record, and Take
 * joins what has gathered and empties the list.
 */
using System.Collections;
using System.Globalization;
using System.Linq.Expressions;
using Vantorel.Client.Model;
using Vantorel.Client.Net;

namespace Vantorel.Client.Tests.Net;

/// <summary>Listens to every event of the connection and writes each down as "uvs(7, 2)". A map shows its keys.</summary>
public sealed class EventRecorder
{
    private readonly List<string> _events = [];

    public EventRecorder(ManagerConnexion connection)
    {
        Expression<Action<string, object?[]>> record = (name, values) => Record(name, values);
        foreach (var source in typeof(ManagerConnexion).GetEvents())
        {
            var type = source.EventHandlerType!;
            var signature = type.GetMethod("Invoke")!.GetParameters();
            var parameters = Array.ConvertAll(signature, parameter => Expression.Parameter(parameter.ParameterType));
            // Numbers and booleans must be boxed explicitly, as an expression tree does not
            // convert them by itself.
            var values = Expression.NewArrayInit(typeof(object), parameters.Select(p => Expression.Convert(p, typeof(object))));
            var body = Expression.Invoke(record, Expression.Constant(source.Name), values);
            source.AddEventHandler(connection, Expression.Lambda(type, body, parameters).Compile(preferInterpretation: true));
        }
    }

    /// <summary>The events since the last call, separated by blanks.</summary>
    public string Take()
    {
        var events = string.Join(' ', _events);
        _events.Clear();
        return events;
    }

    private void Record(string name, object?[] values) => _events.Add($"{name}({Describe(values)})");

    /// <summary>
    /// The order of the cases matters: a string is also a sequence, and a dictionary of counts is
    /// also a map. The invariant culture keeps 1.5 from becoming "1,5" on some machines.
    /// </summary>
    private static string Describe(IEnumerable values) => string.Join(", ", values.Cast<object?>().Select(value => value switch
    {
        null => "null",
        string text => $"'{text}'",
        Dictionary<int, int> counts => $"[{string.Join(", ", counts.Select(pair => $"{pair.Key}: {pair.Value}"))}]",
        IDictionary map => $"[{Describe(map.Keys)}]",
        IEnumerable list => $"[{Describe(list)}]",
        CShop product => product.sku,
        IConvertible simple => simple.ToString(CultureInfo.InvariantCulture),
        _ => value.GetType().Name,
    }));
}
