/*
 * Shows the sign-in days as cards and plays the scene that leads to collecting the one that is
 * due. OnOpen lists the days and, if one is due, starts the routine OnPlayEffect. That lights the
 * cards from the last day back to the due one, flies the gift out of it and then repeats a
 * pointing finger until the gift is tapped. GenerateEff handles the tap: it collects the day,
 * stops the routine and opens the success panel. A global mask is up during the walk and comes
 * down once the gift has landed or the panel closes.
 */
namespace Economy;

/// <summary>The sign-in calendar: a light runs down the days to the one that is due, whose gift flies out to be tapped.</summary>
public sealed class SignInDailyPanel : BasePanel
{
    private const int DueText = 481;
    private const int CollectedText = 482;
    private const string StepSound = "dudu";
    private const string FoundSound = "ding";
    private const string FlightSound = "xiuxiu";
    private const string TapEffect = "EF_touzhi_dianji";
    private const float WalkMaskSeconds = 20;
    private const float RelistDelay = 0.3f;
    private const int FoundFlashes = 4;
    private const float FoundFlashInterval = 0.4f;

    /// <summary>The first card that lies below the view when the calendar shows its top.</summary>
    private const int FirstCardBelowTop = 16;

    private static readonly Vector2 FingerOffset = new(200, -200);
    private static readonly Vector2 GiftScale = new(3.1f, 3.4f);
    private static readonly Vector2 NameScale = new(1.1f);

    /// <summary>It starts with one card, which is copied for the rest.</summary>
    public required List<SignInItem> signInItems;

    public required ScrollView scrollView;
    public required Label hintText;

    /// <summary>The display area; its children "boxImg" and "name" mark where the gift and its label land.</summary>
    public required SceneObject BoxParent;

    public required Button Boximg;
    public required Label localName;
    public required SceneObject finger;
    public required SceneObject fingerEff;

    private static UserModule Player => Modules.Instance.UserModule;

    private static List<SignupBean> Days => DataManager.Instance.GetContainer<SignupContainer>().GetList();

    public int GetLastSignIndex() => Player.GetDueSignIndex();

    public override void OnOpen(object? arg)
    {
        (finger.Active, BoxParent.Active) = (false, false);
        bool isDue = Player.GetIsLastSign();
        hintText.SetLanText(isDue ? DueText : CollectedText);
        ListDays();
        // 0 is the bottom of the list, where the walk begins, and 1 is the top.
        scrollView.VerticalPosition = isDue ? 0 : 1;
        if (isDue && Days.Count > 0)
            StartRoutine(OnPlayEffect(GetLastSignIndex()));
    }

    public override void OnCLose()
    {
        // A walk that was cut short has left its mask up.
        UIManager.CloseGlobalMask();
        Schedules.ChangePriorityTimer(false);
        ReturnTapRipples();
    }

    /// <summary>The tap on the gift.</summary>
    public void GenerateEff()
    {
        // With nothing to collect the tap changes nothing.
        if (Player.CollectSignIn() is not { } day)
            return;

        // The routine and the finger's movement end before the ripples are returned, since a
        // finger that still arrived would leave a new one.
        StopRoutines();
        finger.StopTweens();
        finger.Active = false;
        ReturnTapRipples();
        hintText.SetLanText(CollectedText);
        // The cards are redrawn and the gift is put away 0.3 seconds later, while the success
        // panel is already opening.
        Schedules.AddTimer(RelistDelay, () =>
        {
            ListDays();
            BoxParent.Active = false;
        });
        UIManager.OpenPanel<SignSuccessPanel>(GameUtil.MergeItems([RewardsContainer.PairsOf(day.rewards)]));
    }

    /// <summary>
    /// Adds only the cards that are missing, so a later call reuses those it has and just updates
    /// them.
    /// </summary>
    private void ListDays()
    {
        while (signInItems.Count < Days.Count)
            signInItems.Add(Scene.Copy(signInItems[0], scrollView.Content));
        foreach ((int index, SignupBean day) in Days.Index())
            signInItems[index].UpdateItem(day, index, GetLastSignIndex());
        scrollView.Content.Require<Layout>().Arrange();
    }

    private IEnumerable<Wait> OnPlayEffect(int dueIndex)
    {
        UIManager.OpenGlobalMask(WalkMaskSeconds);
        // With 30 days and index 5 due, the light passes cards 29 down to 6, and card 5 is left
        // for the flashes below.
        for (int index = Days.Count - 1; index > dueIndex; index--)
        {
            // The walk reaches this card only if the due one lies above it, and the list then
            // scrolls to the top ahead of the light. If the due card is this one or a later one,
            // the list stays at the bottom, where that card is.
            if (index == FirstCardBelowTop)
                Tween.Value(Object, () => scrollView.VerticalPosition, value => scrollView.VerticalPosition = value, 1, 1);
            yield return Flash(signInItems[index], StepSound, Global.Instance.SignIntervalTime);
        }

        SignInItem due = signInItems[dueIndex];
        for (int flash = 0; flash < FoundFlashes; flash++)
        {
            // Lit for 0.2 seconds and dark for 0.2, four times over, 1.6 seconds in all.
            yield return Flash(due, FoundSound, FoundFlashInterval / 2);
            yield return Wait.Seconds(FoundFlashInterval / 2);
        }

        FlyGiftOut(due);
        yield return Wait.Seconds(1);
        UIManager.CloseGlobalMask();
        // Runs until the routine is stopped from outside, which GenerateEff does.
        while (true)
        {
            yield return Wait.Seconds(1);
            ShowFinger();
        }
    }

    private void FlyGiftOut(SignInItem card)
    {
        // The last flash's timer ran out during the dark pause before this call, so nothing
        // switches the light off again.
        card.SetLit(true);
        BoxParent.Active = true;
        Group veil = BoxParent.Require<Group>();
        veil.Alpha = 0;
        veil.FadeTo(1, Kit.PopSeconds);
        localName.Text = card.ItemYellowName.Text;
        Fly(Boximg.Object, card.Object, "boxImg", GiftScale);
        Fly(localName.Object, card.ItemYellowName.Object, "name", NameScale);
        AudioManager.Instance.PlayAudio(FlightSound);
    }

    /// <summary>
    /// Works with Position rather than LocalPosition, because the card and the display have
    /// different parents. Without a child of the landing's name, the piece goes to the centre of
    /// the display. The piece must carry a TweenSin.
    /// </summary>
    private void Fly(SceneObject piece, SceneObject from, string landing, Vector2 scale) =>
        piece.Require<TweenSin>().Move(from.Position, (BoxParent.Child(landing) ?? BoxParent).Position, scale);

    /// <summary>Each tap of the finger leaves a ripple that repeats until it is returned.</summary>
    private void ReturnTapRipples() => Array.ForEach([.. fingerEff.Children], EffectManager.Instance.ReturnEffect);

    private void ShowFinger()
    {
        ReturnTapRipples();
        finger.Active = true;
        finger.Position = Boximg.Object.Position;
        // The finger is first set on the gift to learn that spot in its own parent's coordinates,
        // then moved 200 right and 200 down to glide back in half a second. That fits into the
        // second between two calls.
        Vector2 onGift = finger.LocalPosition;
        finger.LocalPosition += FingerOffset;
        finger.MoveLocalTo(onGift, 0.5f).Eased(Ease.Linear)
            .Then(() => EffectManager.Instance.CreateEffect(TapEffect).SetParent(fingerEff).Play());
    }

    /// <summary>
    /// The timer and the returned wait last equally long, so a caller that yields the wait lights
    /// the next card as this one goes dark.
    /// </summary>
    private static Wait Flash(SignInItem card, string sound, float seconds)
    {
        AudioManager.Instance.PlayAudio(sound);
        card.SetLit(true);
        Schedules.AddTimer(seconds, () => card.SetLit(false));
        return Wait.Seconds(seconds);
    }
}
