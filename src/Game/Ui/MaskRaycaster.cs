namespace Quillon.Game.Ui;

/// <summary>An image that takes every pointer hit, except those inside its hole.</summary>
public sealed class MaskRaycaster : Image
{
    Node? m_RectTransHole;

    public MaskRaycaster() => RaycastTarget = true;

    public void SetHole(Node? hole) => m_RectTransHole = hole;

    public override bool IsRaycastLocationValid(Vector2 screenPoint) =>
        m_RectTransHole.IsNull() || !m_RectTransHole.ContainsScreenPoint(screenPoint);
}
