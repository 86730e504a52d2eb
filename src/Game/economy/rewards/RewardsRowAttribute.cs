namespace Economy;

/// <summary>
/// The number is the id of a row of table Rewards; on a list, every entry. Start-up refuses a table that names a missing
/// row, which would otherwise take the player's day, purchase or quest and pay nothing.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RewardsRowAttribute : Attribute
{
    /// <summary>0 names no row.</summary>
    public bool Optional { get; init; }

    /// <param name="where">Names the row after the field's name, such as " of id 4".</param>
    /// <param name="isReward">Whether table Rewards, as it has been read, holds that id.</param>
    /// <exception cref="InvalidDataException">A number names no row.</exception>
    public static void Check(object row, string where, Func<int, bool> isReward)
    {
        foreach ((string field, RewardsRowAttribute mark, double value) in Marked<RewardsRowAttribute>.Numbers(row))
        {
            if (!(mark.Optional && value == 0) && !isReward((int)value))
                throw new InvalidDataException($"\"{field}\"{where} is {value}, and there is no reward {value}");
        }
    }
}
