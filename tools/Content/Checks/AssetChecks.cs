/*
 * Looks for names that lead nowhere in three places: the files under art, the templates once
 * built, and the text constants in the compiled game. Run takes them in that order and passes the
 * same Findings along, which collects and prints the faults. Templates are checked as live object
 * trees, while code is checked by scanning the bytes of method bodies. The text checks read the
 * loaded tables, so CheckCommand calls Run only after the game has finished loading them.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Content;

/// <summary>Every drawing and rig must be readable, and whatever a template or the code names must exist.</summary>
internal static class AssetChecks
{
    private const string ArtFolder = "art/";
    private const string RigFile = "/rig.json";

    public static void Run(Findings findings)
    {
        foreach (string file in ContentFiles.Names.Where(name => name.StartsWith(ArtFolder, StringComparison.Ordinal)))
        {
            // An address is the path without the folder and the ending: a picture at
            // art/Kit/finger is looked up as Kit/finger, and art/Characters/Boss/rig.json makes
            // CheckRig look for Characters/Boss.
            if (file.EndsWith(RigFile, StringComparison.Ordinal))
                CheckRig(findings, file);
            else
                findings.RequireAsset<Sprite>(file, "", Path.ChangeExtension(file[ArtFolder.Length..], null));
        }

        // Building is itself part of the test, because CheckCommand turns error lines in the log
        // into findings while the checks run.
        foreach (string address in Catalog.TemplateAddresses)
            Log.Guard(() => CheckTemplate(findings, $"template {address}", Catalog.Get<Template>(address)!.Build()));
        CheckCode(findings);
    }

    private static void CheckRig(Findings findings, string file)
    {
        if (Catalog.Find<Rig>(file[ArtFolder.Length..^RigFile.Length]) is not { } rig)
            return;

        // A clip can swap the picture of a bone, so those sprites are needed as much as the ones
        // the bones start with. Bones without a sprite track add nothing, and OfType below drops
        // the null names.
        IEnumerable<string?> swapped = rig.Clips.Values.SelectMany(clip => clip.Bones.Values)
            .SelectMany(tracks => tracks.Sprite ?? []).Select(key => key.Sprite);
        foreach (string part in rig.Bones.Select(bone => bone.Sprite).Concat(swapped).OfType<string>())
            findings.RequireAsset<Sprite>(file, "sprite", $"{rig.Address}/{part}");
    }

    // Building it has already complained of any missing sprite or rig.
    private static void CheckTemplate(Findings findings, string where, SceneObject root)
    {
        foreach (Component part in root.FindAllInChildren<Component>(includeHidden: true))
        {
            string field = $"{part}";
            if (part is LanguageText text)
                findings.RequireText(where, field, text.lanId);
            if (part is PlayButtonAudio click)
                findings.RequireAsset<AudioClip>(where, field, click.audioName);
            foreach (string effect in EffectsOf(part).Where(name => name.Length > 0))
                findings.RequireAsset<Template>(where, field, effect);
            // Clip names mean something only for a given rig, so a part with no rigged Skeleton in
            // its object's tree has nothing further to check.
            if (part.Object.FindInChildren<Skeleton>()?.Rig is not { } rig)
                continue;

            foreach (string clip in ClipsOf(part))
                findings.Require(rig.Clips.ContainsKey(clip), where, field, $"{rig.Address} has no clip \"{clip}\"");
        }
    }

    /// <summary>
    /// Component types with effect names in other fields need an arm here, or their names go
    /// unchecked. Empty names may be returned, as the caller drops them.
    /// </summary>
    private static string[] EffectsOf(Component part) => part switch
    {
        PlayEffect player => [player.effectName],
        Ball ball => [ball.destoryEffName, ball.fallDestoryEffect],
        GameBuild building => [building.effectName, building.readyEffectName],
        _ => [],
    };

    private static IEnumerable<string> ClipsOf(Component part) => part switch
    {
        Skeleton { FirstClip: { } clip } => [clip],
        Animator animator => animator.Behaviours<RigAnim>().Select(state => state.clipName)
            .Concat(animator.Behaviours<RigRandomAnim>().SelectMany(state => state.clipNames)),
        _ => [],
    };

    /// <summary>The names that the compiled game spells out: effects by their prefix, sounds by the call they go to.</summary>
    private static void CheckCode(Findings findings)
    {
        // DeclaredOnly lists a method under the type that declares it; otherwise its texts would
        // be looked up again for each subclass, under the same type and method name.
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (MethodInfo method in typeof(Global).Assembly.GetTypes().SelectMany(type => type.GetMethods(Declared)))
        {
            foreach ((string text, MethodBase? call) in Literals(method))
            {
                // A text that ends in an underscore is taken as the beginning of a name that the
                // code completes, so eff_a is looked up but eff_a_ is not. Sounds have no prefix
                // to go by, so they are known by the name of the method called next.
                if (text.StartsWith("eff_", StringComparison.Ordinal) && !text.EndsWith('_'))
                    findings.RequireAsset<Template>($"{method.DeclaringType}", method.Name, text);
                else if (call?.Name is nameof(AudioManager.PlayAudio) or nameof(AudioManager.PlayeMusic)
                    or nameof(EffectManager.EffectEntry.SetAudio))
                    findings.RequireAsset<AudioClip>($"{method.DeclaringType}", method.Name, text);
            }
        }
    }

    /// <summary>Each text in a method's body with the first call after it.</summary>
    private static IEnumerable<(string Text, MethodBase? Call)> Literals(MethodInfo method)
    {
        const byte TextTable = 0x70;
        const byte MethodTable = 0x06;
        // Abstract and external methods have no body and give an empty array, which skips the
        // loop.
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        string? pending = null;
        // The scan goes byte by byte without decoding other instructions. The bound leaves room
        // for the opcode and its four-byte token: with 5 bytes, only position 0 is tried.
        for (int at = 0; at + sizeof(int) < code.Length; at++)
        {
            int token = BitConverter.ToInt32(code, at + 1);
            // An operand byte can happen to equal an opcode, so the top byte of the token must
            // also name a fitting table before the match counts.
            bool isText = code[at] == OpCodes.Ldstr.Value && token >> 24 == TextTable;
            bool isCall = (code[at] == OpCodes.Call.Value || code[at] == OpCodes.Callvirt.Value)
                && token >> 24 is MethodTable or 0x0A or 0x2B;
            if (!isText && !isCall)
                continue;

            // The text waits here until the next text or call. If that is another text, or a call
            // whose token is outside MethodTable, the text is passed on with a null call.
            if (pending is not null)
                yield return (pending, isCall && token >> 24 == MethodTable ? method.Module.ResolveMethod(token) : null);
            pending = isText ? method.Module.ResolveString(token) : null;
            // Together with the loop's own step this skips all five bytes, so the token is not
            // scanned as code.
            at += sizeof(int);
        }
    }
}
