namespace BrindleDash.Game.Server;

/// <summary>For a country that no other currency serves.</summary>
public sealed class CurrencyDef : CurrencyUSD;
