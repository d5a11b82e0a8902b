/*
 * Has BoosterParticle fly icons when Scissor.OnIncreaseScissor is raised, to the portal outside a
 * level.
 */
using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui.Animation;

public sealed class ScissorParticle(BoosterButton button, Element portal) : BoosterParticle(button, portal, Scissor.OnIncreaseScissor);
