namespace Quorvex.Game.Tests.Enemies;

public sealed class DamageNumberTests
{
    /// <summary>
    /// Over a crowd hit all at once, each damage number reads on its own: they once all started at one height over enemies
    /// standing shoulder to shoulder, and ran together into one smear.
    /// </summary>
    [Fact]
    public void TheNumbersOverACrowdHitAtOnceStandClearOfOneAnother() => Arena.Play(arena =>
    {
        var game = arena.Game;
        var soldier = game.Soldier.Node.Position;
        List<DamageNumberEmitter> numbers = [];
        game.Do(() =>
        {
            // Over the heads of five enemies side by side, as close as a crowd walks.
            for (var step = -2; step <= 2; step++)
            {
                var head = new Node("Head");
                head.SetParent(game.Soldier.Node.Parent);
                head.Position = soldier + new Vector3(step * 0.4f, 2.2f, 3);
                numbers.Add(game.Get<PrefabsManager>().LoadPrefab(Prefabs.UIParticleSystem)!.Instantiate<DamageNumberEmitter>(head));
            }

            numbers.ForEach(number => number.Show(143));
        });
        game.Wait(0.2f);

        var camera = game.Get<CommonOptions>().MainCamera;
        var shown = numbers.Where(number => number.Node.IsLive).Select(number => Drawn(camera, number.label)).ToList();
        Assert.Equal(numbers.Count, shown.Count);
        var overlapping = shown.SelectMany((one, i) => shown.Skip(i + 1).Where(other => one.Overlap(other) > 0).Select(other => $"{one} and {other}"));
        Assert.Empty(overlapping);
    });

    /// <summary>The word over a stunned enemy stood where its damage numbers start, and every hit on it was written across it.</summary>
    [Fact]
    public void TheNumbersOfHitsOnAStunnedEnemyStandClearOfTheWord() => Arena.Play(arena =>
    {
        var game = arena.Game;
        arena.Attack();
        var walker = arena.Spawn(EnemyType.Lvl_3);
        game.Wait(0.5f);
        walker.ApplyEffect(DamageEffectType.Stun, 0, 2, 0, 0);
        game.Wait(0.1f);
        walker.ApplyDamage(3, walker.Transform, DamageSourceType.Player);

        AssertTheNumberStaysClearOfTheWord(game, walker);
    });

    /// <summary>
    /// The hit that brings a status shows its number and the status's word in one frame, in either order: a bullet deals its damage
    /// before its effects, and the number of that first hit started where the word then came up, and ran across it as it rose.
    /// </summary>
    [Theory]
    [InlineData(DamageEffectType.Slowing, true)]
    [InlineData(DamageEffectType.Slowing, false)]
    [InlineData(DamageEffectType.Stun, true)]
    public void TheNumberOfTheHitThatBringsAStatusStandsClearOfItsWord(DamageEffectType status, bool damageFirst) => Arena.Play(arena =>
    {
        var game = arena.Game;
        arena.Attack();
        var walker = arena.Spawn(EnemyType.Lvl_3);
        game.Wait(0.5f);
        game.Do(() =>
        {
            if (damageFirst)
                walker.ApplyDamage(3, walker.Transform, DamageSourceType.Player);

            walker.ApplyEffect(status, 0.5f, 2, 0, 0);
            if (!damageFirst)
                walker.ApplyDamage(3, walker.Transform, DamageSourceType.Player);
        });

        AssertTheNumberStaysClearOfTheWord(game, walker);
    });

    /// <summary>
    /// A quick second hit that brings a status adds to the number of the first, which is already rising: the word then came up
    /// across that number, and the two were written over each other.
    /// </summary>
    [Theory]
    [InlineData(DamageEffectType.Burning)]
    [InlineData(DamageEffectType.Slowing)]
    public void ANumberAlreadyRisingMakesWayForTheWordOfAStatus(DamageEffectType status) => Arena.Play(arena =>
    {
        var game = arena.Game;
        arena.Attack();
        var walker = arena.Spawn(EnemyType.Lvl_3);
        game.Wait(0.5f);
        game.Do(() => walker.ApplyDamage(3, walker.Transform, DamageSourceType.Player));
        game.Wait(0.1f);
        game.Do(() =>
        {
            walker.ApplyDamage(3, walker.Transform, DamageSourceType.Player);
            walker.ApplyEffect(status, 1, 2, 0.5f, 0);
        });

        // As long as the first hit's number lasts.
        AssertTheNumberStaysClearOfTheWord(game, walker, frames: 15);
    });

    /// <summary>Over the next frames the walker's status word and its damage number both show, and never cross.</summary>
    private static void AssertTheNumberStaysClearOfTheWord(GameDriver game, BaseEnemy walker, int frames = 20)
    {
        var camera = game.Get<CommonOptions>().MainCamera;
        var word = walker.Node.FindChild("Status")!.Find<Label>()!;
        var number = walker.Node.Find<DamageNumberEmitter>()!.label;
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            Assert.True(word.Node.IsLive && number.Node.IsLive && number.Alpha > 0);
            Assert.Equal(0, Drawn(camera, word).Overlap(Drawn(camera, number)));
        }
    }

    /// <summary>Where a label's letters stand on the screen.</summary>
    private static ScreenRect Drawn(Camera camera, Label label)
    {
        var middle = camera.WorldToScreen(label.Node.Position);
        var perUnit = camera.WorldToScreen(label.Node.Position + camera.Node.Right).X - middle.X;
        var half = label.Measure() * (label.Node.WorldScale.X * perUnit / 2);
        return new ScreenRect(middle.AsVector2() - half, middle.AsVector2() + half);
    }
}
