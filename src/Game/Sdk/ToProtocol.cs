namespace BrindleDash.Game.SdkBridge;

/// <summary>Handlers for a page's links to the terms and the privacy policy. The bridge knows the addresses.</summary>
public sealed class ToProtocol : Component
{
    public void ToTermsUse() => Sdk.Jump2TermsUse();

    public void ToPrivacyCenter() => Sdk.Jump2PrivacyCenter();
}
