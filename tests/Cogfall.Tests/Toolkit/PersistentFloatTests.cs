/*
 * Covers floats that outlive a restart, the components that react to them, and signal receivers. A
 * database component loads its floats when it is added and writes them back after a quiet spell or
 * when the host ends. Tests read the store directly or build the same asset again to see what was
 * kept.
 */
namespace Cogfall.Tests;

public class PersistentFloatTests : BareTest
{
    /// <summary>
    /// Null until the first write, so a non-null value marks the moment of saving.
    /// </summary>
    private static Dictionary<string, float>? Saved => SaveStore.Load<Dictionary<string, float>?>("floats", null);

    [Fact]
    public void A_burst_of_changes_is_saved_half_a_real_second_after_the_last()
    {
        var fuel = StoredFuel();
        Assert.Equal(3, fuel.Value);
        Clock.TimeScale = 0;
        for (var i = 0; i < 10; i++)
        {
            Host.Run(0.1f);
            // Each change puts the save off again. Ten of them lead from 3 to 13 over a full
            // second, with scaled time stopped.
            fuel.Value++;
        }

        Host.Takes(0.5f, () => Saved is not null, frames: 2.5f);
        Assert.Equal(13, Saved!["fuel"]);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 8)]
    [InlineData(false, float.PositiveInfinity)]
    public void A_change_just_before_the_end_is_saved(bool hidden, float value)
    {
        var fuel = StoredFuel();
        Host.Run(1);
        Root.SetActive(!hidden);
        fuel.Value = value;
        // No half second passes after the change, so the ending itself has to save it, even from a
        // hidden object.
        Host.Restart();
        Assert.Equal(value, StoredFuel().Value);
    }

    [Fact]
    public void Components_change_compare_and_pass_on_a_limited_value()
    {
        PersistentFloat fuel = new() { HasMinLimit = true, HasMaxLimit = true, MaxLimit = 10 }, six = new() { Value = 6 };
        var compare = Root.Add(new PersistentFloatCompare { persistentFloat = fuel, comparedWith = six, comparison = PersistentFloatCompare.Comparison.GreaterThan });
        compare.MatchedComparison.Add(Note("plenty"));
        Root.Add(new PersistentFloatConnector(fuel)).RefreshedData.Add(value => Journal.Add($"{value}"));
        var modifier = Root.Add(new PersistentFloatModifierStatic(fuel, six));
        modifier.OnModified.Add(value => Journal.Add($"by{value}"));
        Host.Step();

        modifier.Add();
        modifier.Multiply();
        modifier.Subtract(99);
        modifier.Enabled = false;
        modifier.Add();
        Root.Destroy();
        Host.Step();
        fuel.Value = 9;
        // Adding 6 to 0 gives 6, which is not greater than 6. Times 6 is 36, held to 10, so
        // "plenty" is noted; minus 99 stops at 0. The disabled modifier and the destroyed
        // listeners add nothing.
        AssertJournal("0 6 by6 plenty 10 by6 0");
    }

    [Fact]
    public void A_receiver_answers_its_signals_until_it_is_destroyed()
    {
        var signal = new Signal();
        // The same signal is listed twice, so one emit is heard twice.
        var entry = new CustomEventsForSignals(signal, signal);
        entry.OnEmittedSignal.Add(Note("heard"));
        Root.Add(new SignalReceiver([entry]));
        signal.Emit();
        Root.Destroy();
        Host.Step();
        signal.Emit();
        AssertJournal("heard heard");
    }

    private PersistentFloat StoredFuel()
    {
        // A new asset each time, so any value but the default of 3 must come from the store under
        // this name.
        var fuel = new PersistentFloat { AssetName = "fuel", defaultValue = 3 };
        Root.Add(new PersistentFloatDatabase { databaseName = "floats", persistentFloats = [fuel] });
        return fuel;
    }
}
