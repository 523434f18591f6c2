/*
 * Checks particle emitters over simulated time, and the number ramps that are parsed from the same
 * YAML. Emitter parses a description and puts it on a new node, Sandbox.Wait lets time pass, and
 * the tests then read the live particles or what Crossings has heard.
 */
namespace Wexo.Tests;

public class ParticleEmitterTests
{
    private static ParticleEmitter Emitter(string yaml) => new Node("Effect").Add(Yaml.Parse(yaml, "test").As<ParticleEmitter>());

    [GameFact]
    public void A_burst_plays_until_its_last_particle_dies_and_again_when_its_node_is_shown()
    {
        ParticleEmitter emitter = Emitter("{ delay: 0.2, burst: 12, life: [0.3, 0.5], colors: [gold, coral], scale: { 0: 0, 0.2: 1 } }");
        Sandbox.Wait(0.1);
        // At 0.1 s the delay of 0.2 s still runs: the emitter counts as playing although it has no
        // particles.
        Assert.Equal((true, 0), (emitter.IsPlaying, emitter.Particles.Count));
        Sandbox.Wait(0.2);
        Assert.Equal(12, emitter.Particles.Count);
        // This leads to 0.8 s. The burst came at 0.2 s and the longest life is 0.5 s, so the last
        // particle is gone by about 0.7 s.
        Sandbox.Wait(0.5);
        Assert.False(emitter.IsPlaying);

        emitter.Node.Active = false;
        emitter.Node.Active = true;
        Assert.True(emitter.IsPlaying);
    }

    [GameFact]
    public void A_loop_keeps_its_rate_and_after_a_stop_its_particles_live_on()
    {
        ParticleEmitter emitter = Emitter("{ rate: 20, loops: true, life: 1 }");
        Sandbox.Wait(3);
        emitter.Stop();
        // Twenty a second, each living one second, keeps about 20 alive; one either way allows for
        // where the frames fall.
        Assert.InRange(emitter.Particles.Count, 19, 21);
        Sandbox.Wait(1.1);
        Assert.False(emitter.IsPlaying);
    }

    [GameFact]
    public void Particles_report_entering_and_leaving_a_trigger_box_once_each()
    {
        ParticleEmitter emitter = Emitter("{ burst: 3, speed: 400, direction: 0, spread: 0 }");
        emitter.SetTriggerBox(1, new Node("Box") { Position = new Vector3(2, 0, 0) }.Add<HitBox>());
        Crossings crossings = emitter.Node.Add<Crossings>();
        Sandbox.Wait(1);
        // With no spread the three move together, so one call reports three entering and a later
        // one three leaving. A repeated report would add a further pair.
        Assert.Equal([(3, 0), (0, 3)], crossings.Heard);
    }

    /// <summary>
    /// A single number holds everywhere. A list is spread evenly, so [0, 10, 0] at 0.75 lies
    /// halfway from 10 to 0 and gives 5. A map may name its places in any order: 0.1 lies before
    /// the stop at 0.4 and takes its 2.
    /// </summary>
    [GameTheory]
    [InlineData("5", 0.5f, 5)]
    [InlineData("[0, 10, 0]", 0.75f, 5)]
    [InlineData("{ 0.8: 4, 0.4: 2 }", 0.1f, 2)]
    [InlineData("{ 0.8: 4, 0.4: 2 }", 0.9f, 4)]
    public void A_ramp_blends_between_its_stops_and_holds_beyond_them(string yaml, float place, float expected) =>
        Assert.Equal(expected, Yaml.Parse(yaml, "test").As<NumberRamp>().At(place));

    private sealed class Crossings : Component, IParticleTriggerHandler
    {
        public List<(int Entered, int Left)> Heard { get; } = [];

        /// <summary>
        /// Notes the counts during the call, so later changes to the emitter's lists do not alter
        /// what was heard.
        /// </summary>
        public void OnParticlesCrossed(ParticleEmitter emitter) => Heard.Add((emitter.Entered.Count, emitter.Left.Count));
    }
}
