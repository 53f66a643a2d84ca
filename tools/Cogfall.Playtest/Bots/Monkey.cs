/*
 * Sends random pointer input to the game for a set time, and checks after each act that the run is
 * neither stuck nor overdrawn. Enrich is meant to run first, so that there is plenty to spend. The
 * choices made here all come from one seeded source, so adding, dropping or reordering a draw
 * changes everything that follows for a given seed.
 */
namespace Cogfall.Playtest;

/// <summary>Does anything that a pointer can, and now and then moves the clock. It throws when a balance is negative, or when it cannot leave a scene.</summary>
internal sealed class Monkey(GameHost host, int seed)
{
    private const float LongestStay = 1200;
    private const float LongestWithNothingToPress = 30;

    private RandomSource _random = new(seed);

    public static void Enrich(int seed)
    {
        foreach (var currency in Assets.All<ResourceData>()) ResourceManager.Instance.AddResource(currency.type, currency.type == ResourceType.Coin_Gold ? 20_000 : 300);
        foreach (var weapon in WeaponDataManager.Instance.GetAllWeaponDatas()) WeaponDataManager.Instance.AddUnitCard(weapon.WeaponKey, 30);
        for (var copy = 0; copy < 3; copy++) RpgEquipmentManager.Instance.rpgEquipmentDatabase.GiveAllEquipment();
        // The seed also picks the starting stage, in indices from 0: seed 13 gives chapter index 1
        // and stage index 3.
        LevelProgressManager.Instance.DebugSet(Math.Abs(seed) % 12, Math.Abs(seed) % 5);
    }

    /// <summary>Answers how many scenes were loaded.</summary>
    public int Play(float seconds)
    {
        var (end, scene, scenesLoaded) = (Clock.UnscaledTime + seconds, Scenes.Active, 0);
        // The first restarts on arrival in a new scene, the second whenever there was something to
        // press.
        var (arrived, lastChance) = (Clock.UnscaledTime, Clock.UnscaledTime);
        while (Clock.UnscaledTime < end)
        {
            var controls = Scenes.FindAll<Control>().FindAll(GameHost.CanPress);
            Act(controls);
            if (controls.Count > 0) lastChance = Clock.UnscaledTime;
            // The Common scene is passed over: being in it neither counts as a load nor restarts
            // the stay.
            if (Scenes.Active != scene && Scenes.Active.Name != nameof(SceneType.Common))
                (scene, arrived, scenesLoaded) = (Scenes.Active, Clock.UnscaledTime, scenesLoaded + 1);
            if (Clock.UnscaledTime - arrived > LongestStay || Clock.UnscaledTime - lastChance > LongestWithNothingToPress)
                throw new TimeoutException($"Stuck in {scene.Name}, showing: {string.Join(" | ", GameHost.VisibleTexts().Select(text => text.Content))}");
            if (Assets.All<ResourceData>().Find(currency => ResourceManager.Instance.GetRemainingAmount(currency.type) < 0) is { } overdrawn)
                throw new InvalidOperationException($"The balance of {overdrawn} is negative.");
        }

        return scenesLoaded;
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(_random.Value, _random.Value);

    private void Act(List<Control> controls)
    {
        // With controls to press, 60% of the acts aim at the centre of one; the rest land anywhere
        // on the screen.
        var point = controls.Count > 0 && _random.Value < 0.6f ? controls[_random.Range(0, controls.Count)].Rect.ScreenBounds.Center : Anywhere();
        // One roll is shared out: 15% drags, 7% turns of the wheel, 58% taps and 20% hammering.
        var roll = _random.Value;
        if (roll < 0.15f) host.Drag(point, Anywhere(), _random.Range(1, 20));
        else if (roll < 0.22f) host.Wheel(point, _random.Range(-5, 6));
        else if (roll < 0.8f) host.Tap(point);
        else Hammer(point);
        host.Step(_random.Range(1, 30));
        if (_random.Value < 0.003f) host.DeviceClock.Now += TimeSpan.FromDays(_random.Range(-365, 366));

        // Drawing is too slow for every frame, but it can fail too.
        if (_random.Value < 0.02f) host.Picture().Dispose();
    }

    /// <summary>Several whole clicks, some of them inside one frame.</summary>
    private void Hammer(Vector2 point)
    {
        // Range leaves out its upper end, so this makes two to five clicks with zero to two frames
        // after each. Zero frames put the next click in the same frame.
        for (var clicks = _random.Range(2, 6); clicks > 0; clicks--)
        {
            host.Press(point);
            host.Release(point);
            host.Step(_random.Range(0, 3));
        }
    }
}
