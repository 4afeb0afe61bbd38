layout(location = 0) in vec3 aPosition;

uniform mat4 uMeshToClip;

void main() {
    vec3 position = aPosition, normal = vec3(0., 1., 0.);
    Bend(position, normal);
    gl_Position = uMeshToClip * vec4(position, 1.);
}
