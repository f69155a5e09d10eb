layout(location = 0) in vec3 position;
layout(location = 6) in mat4 model;

void main()
{
    gl_Position = sunViewProjection * (model * vec4(position, 1.0));
}
