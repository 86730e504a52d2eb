/*
 * Assembles one map building from a plot, a house and a coin, and connects them to the state of
 * the player's income. GameBuild works out the state, Plant writes it into the animator as a
 * number, the transition for that number fires, and Look switches the pictures. State names and
 * transitions are both generated from PlantState, so they stay in step with it.
 */
namespace Progression;

/// <summary>A building on the map: an empty plot until it is unlocked, with a coin over its roof while income waits.</summary>
internal static class BuildingTemplate
{
    private const string Windmill = "windmill";

    public static void AddTo(SceneObject chapter, int buildId, string folder, string sprite, Vector2 place)
    {
        SceneObject site = chapter.AddChild(sprite, place);
        SceneObject plot = site.AddImage("Plot", $"{folder}/plot").Object;
        SceneObject house = site.AddImage("House", $"{folder}/{sprite}").Object.Hidden();
        if (sprite == Windmill)
            house.AddImage("Sails", $"{folder}/windmill_sails", 0, 138).Object.Add(new IdleMotion { spin = -30 });

        SceneObject coin = site.AddBox("Income", 0, 240).Hidden().Add(new IdleMotion { bob = new(0, 8), period = 1.2f }).Object;
        coin.AddRays(0, 0, 170);
        coin.AddIcon("Coin", Kit.Coin, 0, 0, 72);

        // One Look serves all the states, since it has to remember the state shown before.
        var look = new Look(plot, house, coin);
        PlantState[] states = Enum.GetValues<PlantState>();
        site.Add(new Animator
        {
            States = [new("Waking"), .. states.Select(state => new AnimatorState($"{state}", look))],
            Transitions = [.. states.Select(state => new Transition($"{state}", When: animator => StateOf(animator) == state))],
        });
        // GameBuild searches for its plants when it is created and sets their state, which
        // requires the animator; hence it is added last.
        site.Add(new Plant { effPos = site.AddBox("EffectPoint", 0, 120) });
        site.Add(new GameBuild { buildId = buildId, effectName = "eff_income_stars", readyEffectName = "eff_income_ready" });
    }

    private static PlantState StateOf(Animator animator) => (PlantState)animator.GetNumber(Plant.StateParameter);

    private sealed class Look(SceneObject plot, SceneObject house, SceneObject coin) : StateBehaviour
    {
        private const float RiseSeconds = 0.9f;

        /// <summary>
        /// Null until the first state is entered, so a building that is already unlocked when the
        /// map appears just stands there; only a change from Locked makes it rise.
        /// </summary>
        private PlantState? shown;

        public override void OnStateEntered(Animator animator)
        {
            PlantState state = StateOf(animator);
            // Plot and house exclude each other, and the coin shows in Ready alone, so Built,
            // Collecting and Collected look alike at rest.
            plot.Active = state == PlantState.Locked;
            house.Active = !plot.Active;
            coin.Active = state == PlantState.Ready;
            if (shown == PlantState.Locked && house.Active)
            {
                Spring(from: new(0.6f, 0));
                EffectManager.Instance.CreateEffect("eff_building_rise").SetParent(animator.Object).Play();
            }
            else if (state == PlantState.Collecting)
            {
                Spring(from: new(1.15f, 0.8f));
            }

            shown = state;
        }

        private void Spring(Vector2 from)
        {
            // Starts squashed, as flat as nothing for a rise or 1.15 wide and 0.8 high for a
            // collection, and swings back to full size.
            house.LocalScale = from;
            house.ScaleTo(1, RiseSeconds).Eased(Ease.OutElastic);
        }
    }
}
