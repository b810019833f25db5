using Moxtel.Wallet;

namespace Moxtel.Bastivo.Wallet;

/// <summary>Dropped by enemies, kept between levels and spent on upgrades.</summary>
public sealed class Gold : ICurrencyType
{
    public string Name => "Gold";
}

/// <summary>Produced during a level and spent on its towers. It never reaches the wallet.</summary>
public sealed class Bricks : ICurrencyType
{
    public string Name => "Bricks";
}

/// <summary>Carried by some enemies, kept between levels and spent in the shop.</summary>
public sealed class Gems : ICurrencyType
{
    public string Name => "Gems";
}

/// <summary>Registered like the others, though nothing pays or costs it.</summary>
public sealed class Skull : ICurrencyType
{
    public string Name => "Skull";
}
