namespace Moxtel.Bastivo.Templates.Tests;

/// <summary>Tells why the shipped content does not load. The content tests, which need it, only point here.</summary>
public sealed class ShippedContentTests
{
    [Fact]
    public void The_shipped_content_loads() => GameDriver.Start().Dispose();
}
