using System.Globalization;

namespace Core;

/// <summary>
/// The values that a number of a table or of the settings may hold; on a list, every entry. Start-up refuses a file with any
/// other, before a price can pay the player or a reward take from them.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeAttribute(double min, double max) : Attribute
{
    /// <summary>The least value itself is not allowed.</summary>
    public bool AboveMin { get; init; }

    /// <param name="where">Names the row after the field's name, such as " of id 4"; empty for a file of one row.</param>
    /// <exception cref="InvalidDataException">A number is out of its range.</exception>
    public static void Check(object row, string where)
    {
        foreach ((string field, RangeAttribute range, double value) in Marked<RangeAttribute>.Numbers(row))
        {
            if (!range.Holds(value))
                throw new InvalidDataException(
                    string.Create(CultureInfo.InvariantCulture, $"\"{field}\"{where} is {value}: it must be {range.Span}"));
        }
    }

    private string Span => AboveMin
        ? string.Create(CultureInfo.InvariantCulture, $"above {min} and at most {max}")
        : string.Create(CultureInfo.InvariantCulture, $"from {min} to {max}");

    // Written so that not-a-number is out of every range.
    private bool Holds(double value) => (AboveMin ? value > min : value >= min) && value <= max;
}
