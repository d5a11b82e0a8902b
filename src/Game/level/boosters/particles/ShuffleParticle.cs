/*
 * Has BoosterParticle fly icons when Shuffle.OnIncreaseShuffle is raised, to the portal outside a
 * level.
 */
using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui.Animation;

public sealed class ShuffleParticle(BoosterButton button, Element portal) : BoosterParticle(button, portal, Shuffle.OnIncreaseShuffle);
