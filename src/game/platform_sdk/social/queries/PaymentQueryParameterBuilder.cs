namespace Brevane.Game.PlatformSdk;

public sealed class PaymentQueryParameterBuilder : QueryParameterBuilder;
