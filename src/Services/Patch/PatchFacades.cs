/*
 * Builds the script objects through which a patch acts on the game. Game makes the global one, and
 * Of picks a set of functions by the type of the object that PatchValues wants a handle for, where
 * the first matching case wins. Arguments are checked by PatchArguments, and results go back
 * through PatchValues. What a function throws reaches PatchScript.Guard, which switches the patch
 * off.
 */
using Jint.Native;
using Jint.Native.Object;

namespace Services;

/// <summary>Everything that a patch can do to the game. docs/services.md lists it for those who write one.</summary>
internal static class PatchFacades
{
    /// <summary>
    /// Looked up at each use, because a patch can run before the user module exists. Such a call
    /// throws and so ends the patch.
    /// </summary>
    private static UserModule Player =>
        Modules.Instance.UserModule ?? throw new InvalidOperationException("there is no player yet");

    private static TableObject Slots => Player.GetUser().HotData;

    /// <summary>
    /// Entries made with Does answer undefined, while the bare pairs answer a value. Stored slots
    /// hold text, so a number passed to store comes back from load as a string.
    /// </summary>
    public static ObjectInstance Game(PatchScript script) => script.Values.Facade(
        Does("log", args => LogUtil.Log($"[patch] {args.Text(0)}")),
        Does("on", args => Listen(script, Enum.Parse<EventType>(args.Text(0)), args.Function(1))),
        Does("addModule", args => Modules.Instance.Add(script.Values.ToGame<IModule>(args[0]))),
        Does("openPanel", args => UIManager.OpenPanel(args.Text(0), script.Values.ToGame(args[1], typeof(object)))),
        ("text", args => LanUtil.GetLanFormatStr(args.Whole(0))),
        ("getLevel", _ => (int)Player.GetUser().Level),
        ("getCurrency", args => Player.GetCurrency(args.Whole(0))),
        Does("addCurrency", args => Credit(args.Whole(0), args.Whole(1))),
        ("load", args => Slots.GetValue<string>(args.Whole(0))),
        Does("store", args => Slots.SetValue(args.Whole(0), args.Text(1))));

    /// <summary>What the patch sees of one of the game's objects. Of most it sees nothing, and can only hand them back.</summary>
    public static ObjectInstance Of(object original, PatchScript script) => script.Values.Facade(original switch
    {
        HotFixObjPool pool =>
        [
            Does("AddPanel", args => PatchPanel.Register(pool, script.Values.ToGame<IBasePanel>(args[0]))),
            Does("AddComp", args => pool.AddComp(script.Values.ToGame<ICompBehavior>(args[0]))),
        ],
        CommonPanel panel when panel.Object.Get<PatchPanel>() is { } widgets =>
        [
            Does("setTitle", args => widgets.SetTitle(args.Text(0))),
            ("addText", args => widgets.AddText(args.Text(0), args.Text(1), args.Number(2))),
            Does("setText", args => widgets.SetText(args.Text(0), args.Text(1))),
            ("addImage", args => widgets.AddImage(args.Text(0), args.Text(1), args.Number(2))),
            ("addButton", args =>
                widgets.AddButton(args.Text(0), args.Text(1), args.Number(2), Callback(script, args.Function(3)))),
            Does("close", _ => panel.CloseSelf()),
        ],
        BasePanel panel => [("getName", _ => panel.GetPanelType()), Does("close", _ => panel.CloseSelf())],
        SceneObject obj =>
        [
            ("getName", _ => obj.Name),
            Does("setActive", args => obj.Active = args.Flag(0)),
            Does("setPosition", args => obj.LocalPosition = new(args.Number(0), args.Number(1))),
            Does("setRotation", args => obj.LocalRotation = args.Number(0)),
            Does("setScale", args => obj.LocalScale = new(args.Number(0))),
            Does("addComp", args => obj.Add(new BaseCompBehavior { behaiorName = args.Text(0) })),
        ],
        _ => [],
    });

    /// <summary>
    /// Fits an action into the shape that Facade takes. It answers undefined because a plain null
    /// would reach the script as null.
    /// </summary>
    private static (string, Func<PatchArguments, object?>) Does(string name, Action<PatchArguments> action) => (name, args =>
    {
        action(args);
        return JsValue.Undefined;
    }
    );

    /// <summary>
    /// Goes through script.Call, so a click handler that throws switches the patch off and does not
    /// disturb the button's caller. The void type discards whatever the function returns.
    /// </summary>
    private static Action Callback(PatchScript script, JsValue function) =>
        () => script.Call(function, JsValue.Undefined, typeof(void));

    /// <summary>
    /// The payload is the function's single argument, and an event without one passes null. The
    /// listener stays registered after the patch has failed, but Call then does nothing.
    /// </summary>
    private static void Listen(PatchScript script, EventType type, JsValue function) =>
        Events.AddListener(type, payload => script.Call(function, JsValue.Undefined, typeof(void), [payload]));

    /// <summary>
    /// A patch can only add through here: an amount of 0 or -5 throws before the currency is looked
    /// up, and an unknown kind throws before the player is credited.
    /// </summary>
    private static void Credit(int kind, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(amount);
        CurrencyType currency = CurrencyType.GetCurrncyType(kind) ?? throw new ArgumentException($"there is no currency {kind}");
        Player.AddCurrency(currency, amount, Reason.Compensation);
    }
}
