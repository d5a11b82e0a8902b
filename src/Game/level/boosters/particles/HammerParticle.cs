/*
 * Has BoosterParticle fly icons when Hammer.OnIncreaseHammer is raised, to the portal outside a
 * level.
 */
using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui.Animation;

public sealed class HammerParticle(BoosterButton button, Element portal) : BoosterParticle(button, portal, Hammer.OnIncreaseHammer);
