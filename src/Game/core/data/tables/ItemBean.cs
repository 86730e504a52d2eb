namespace Core;

/// <summary>Something that the player can own; its id is the number of its kind.</summary>
public sealed class ItemBean : DataBean
{
    /// <summary>A text id.</summary>
    public int name;

    /// <summary>The cap of the balance.</summary>
    [Range(0, Limits.Cap)]
    public int max_num;

    /// <summary>A sprite of the main atlas.</summary>
    public string icon = "";

    /// <summary>The text id of the description.</summary>
    public int content;

    /// <summary>The price of one pack of a tool ball.</summary>
    [Range(0, Limits.Amount)]
    public int pay_coin;

    /// <summary>The tool balls in that pack.</summary>
    [Range(0, Limits.Amount)]
    public int pay_number;

    /// <summary>The address of the picture that shows what the tool does.</summary>
    public string payShow = "";

    /// <summary>The level from which the tool ball is sold; 0 for never.</summary>
    [Range(0, Limits.Level)]
    public int unlockLevel;
}
