/*
 * Holds the demo account and carries out logins and the binding and unbinding of channels. A
 * change is built as a new record and passed to Adopt, which saves it, replaces the field and
 * answers the game. A change that is refused or cannot be saved leaves the account as it was.
 */
using System.Text.Json.Nodes;

namespace Services;

internal sealed partial class DemoPlugin
{
    private DemoAccount? account = DemoAccount.Read(accountPath);

    /// <summary>
    /// The sort key is false for newestChannel, and false sorts before true, so a channel just
    /// bound is listed first.
    /// </summary>
    private static JsonObject Describe(DemoAccount account, string? newestChannel = null) => new()
    {
        ["account_id"] = account.Id,
        ["bind_infos"] = new JsonArray(
        [
            .. from binding in account.Bindings
               orderby binding.Key != newestChannel
               select new JsonObject { ["channel"] = binding.Key, ["name"] = binding.Value },
        ]),
    };

    private bool IsBound(string channel) => account?.Bindings.ContainsKey(channel) == true;

    private void LogIn(DemoAccount chosen) => Adopt(chosen, "onPellLoginSuccess", "onPellLoginFailed");

    private void Bind(string channel)
    {
        const string Failed = "onPellBindFailed";
        if (!TakeSheet(() => Fail(Failed, PluginFailure.Busy)))
            return;

        BindSheet.Show(name =>
        {
            isSheetOpen = false;
            // Read when the sheet is answered, not when it opened, so a login in between is
            // respected.
            DemoAccount owner = account ?? DemoAccount.Create();
            if (name is null)
                Send("onPellBindCancel");
            else
                Adopt(owner with { Bindings = new(owner.Bindings) { [channel] = name } }, "onPellBindSuccess", Failed, channel);
        });
    }

    private void Unbind(string channel)
    {
        const string Failed = "unbindPellFailed";
        // Remove works on a copy, so a failed save leaves the current account's bindings intact.
        Dictionary<string, string> bindings = new(account?.Bindings ?? []);
        if (account is not null && bindings.Remove(channel))
            Adopt(account with { Bindings = bindings }, "unbindPellSuccess", Failed);
        else
            Fail(Failed, PluginFailure.NotBound);
    }

    // A change counts only once it is on disk: the game must not upload under an id that the next run has forgotten.
    private void Adopt(DemoAccount changed, string succeeded, string failed, string? newestChannel = null)
    {
        // Logging in again with the current account compares equal and needs no write.
        if (changed == account || changed.TryWrite(accountPath))
            Send(succeeded, Describe(account = changed, newestChannel));
        else
            Fail(failed, PluginFailure.AccountNotSaved);
    }
}
