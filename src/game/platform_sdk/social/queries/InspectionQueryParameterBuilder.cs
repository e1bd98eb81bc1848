namespace Brevane.Game.PlatformSdk;

public sealed class InspectionQueryParameterBuilder : QueryParameterBuilder;
