namespace Corvane.Wyrmhold.Online;

/// <summary>The places where a rewarded video is offered.</summary>
public enum VIDEO_TYPE { VIDEO_CHEST = 1, BUY_ENERGY = 10, ROULETTE = 100 }
