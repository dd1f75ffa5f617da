using DressDuel.Game.State;

namespace DressDuel.Game.Contest;

/// <summary>Evening glamour; its locks are kept in <c>dressupItems</c>.</summary>
public sealed class Lumora : ContestMode
{
    public Lumora_UI uIElements = new();

    public override string ModeName => nameof(Lumora);

    public override ContestUI UI => uIElements;

    protected override ItemLocks LockRecord => Game.Save.dressupItems;

    protected override bool DrawsOpponentIdAtStart => true;
}

/// <summary>Make-over; its locks are kept in <c>makeoverItems</c>.</summary>
public sealed class Sorelle : ContestMode
{
    public Sorelle_UI uIElements = new();

    public override string ModeName => nameof(Sorelle);

    public override ContestUI UI => uIElements;

    protected override ItemLocks LockRecord => Game.Save.makeoverItems;
}

/// <summary>Street style; its locks are kept in <c>stylishItems</c>.</summary>
public sealed class Tiravo : ContestMode
{
    public Tiravo_UI uIElements = new();

    public override string ModeName => nameof(Tiravo);

    public override ContestUI UI => uIElements;

    protected override ItemLocks LockRecord => Game.Save.stylishItems;
}
